namespace Plumeline.Engine;

/// <summary>A change over time. Describe it, then <see cref="Play"/> it; parts of a group are not played themselves.</summary>
public sealed class Tween
{
    private readonly float _length;
    private readonly Action<float>? _apply;
    private Easing _ease = Ease.OutQuad;
    private int _loops = 1;
    private bool _yoyo;
    private bool _realTime;
    private float _elapsed;
    private Action? _onComplete;
    private SceneObject? _owner;

    private Tween(float length, Action<float>? apply)
    {
        _length = length;
        _apply = apply;
    }

    public bool IsDone { get; private set; }

    public float Duration => _length * _loops;

    /// <param name="apply">Receives the eased progress, from 0 to 1.</param>
    public static Tween Over(float seconds, Action<float> apply) => new(seconds, apply);

    public static Tween To(float from, float to, float seconds, Action<float> set) =>
        new(seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Delay(float seconds) => new(seconds, null);

    /// <summary>Springs an offset away from 0 and back, in swings that die down.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, from 0 to 1, the offset swings past its rest.</param>
    public static Tween Punch(float strength, float seconds, int vibrato, float elasticity, Action<float> setOffset)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return Over(seconds, t =>
        {
            var wave = t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
            setOffset(strength * (wave < 0 ? wave * elasticity : wave));
        }).Eased(Ease.Linear);
    }

    public static Tween Together(params Tween[] parts) => Group(parts, parts.Max(part => part.Duration), oneByOne: false);

    public static Tween Sequence(params Tween[] parts) => Group(parts, parts.Sum(part => part.Duration), oneByOne: true);

    public Tween Eased(Easing ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween Loops(int count, bool yoyo)
    {
        (_loops, _yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>The time scale does not slow it.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <param name="owner">The tween is dropped when this object is destroyed.</param>
    public Tween Play(INode? owner = null)
    {
        _owner = owner?.Owner;
        Run.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    internal void Advance()
    {
        IsDone |= _owner is { IsAlive: false };
        _elapsed += _realTime ? Time.UnscaledDelta : Time.Delta;
        Seek(_elapsed);
    }

    private static Tween Group(Tween[] parts, float length, bool oneByOne)
    {
        var reached = 0f;
        return Over(length, t =>
        {
            var time = t >= 1 ? float.PositiveInfinity : t * length;
            foreach (var part in parts)
            {
                // A group that loops comes back to parts that have ended.
                part.IsDone &= t >= reached || time >= part.Duration;
                if (time >= 0)
                {
                    part.Seek(time);
                }

                time -= oneByOne ? part.Duration : 0;
            }

            reached = t;
        }).Eased(Ease.Linear);
    }

    private void Seek(float time)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = time >= Duration;
        var pass = IsDone ? _loops - 1 : (int)(time / _length);
        var t = IsDone ? 1 : time / _length - pass;
        _apply?.Invoke(_ease(_yoyo && pass % 2 == 1 ? 1 - t : t));
        if (IsDone)
        {
            _onComplete?.Invoke();
        }
    }
}
