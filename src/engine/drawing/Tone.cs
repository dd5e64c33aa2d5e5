namespace Plumeline.Engine;

/// <summary>What the groups and controls above an object do to its colours.</summary>
internal readonly record struct Tone(float Alpha, float Shade, bool IsGreyed)
{
    /// <summary>How far grey is lifted towards white, so that it looks faded rather than dirty.</summary>
    public const float GreyLift = 0.45f;

    public static Tone Plain => new(1, 1, false);

    public static Vector3 Luminance => new(0.3f, 0.59f, 0.11f);

    public Color Apply(Color color)
    {
        if (IsGreyed)
        {
            var grey = float.Lerp(Vector3.Dot(new Vector3(color.R, color.G, color.B), Luminance), 1, GreyLift);
            color = new Color(grey, grey, Math.Min(1, grey + 0.05f), color.A);
        }

        return color.Darkened(Shade).Faded(Alpha);
    }
}
