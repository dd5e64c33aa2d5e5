namespace Plumeline.Engine;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;

    private Wait(bool endOfFrame = false, double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        IsEndOfFrame = endOfFrame;
        _gameTime = gameTime;
        _realTime = realTime;
        _condition = condition;
    }

    /// <summary>After the updates of the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn; when it already has, after the next.</summary>
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(gameTime: Time.GameTime + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealTime + seconds);

    /// <summary>The condition is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);

    internal bool IsOver() => Time.GameTime >= _gameTime && Time.RealTime >= _realTime && (_condition?.Invoke() ?? true);
}
