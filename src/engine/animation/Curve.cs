namespace Plumeline.Engine;

/// <summary>Straight lines between keys, which are in order of time. It is level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float LastKeyTime => keys[^1].Time;

    public float Evaluate(float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }
}
