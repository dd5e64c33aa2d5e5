namespace Plumeline.Engine;

/// <summary>Every kind of time. All of it comes from the host, so the headless host can step it.</summary>
public static class Time
{
    public static long FrameCount => Run.Current.Clock.Frame;

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    public static float UnscaledDelta => Run.Current.Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double GameTime => Run.Current.Clock.GameTime;

    public static double RealTime => Run.Current.Clock.RealTime;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }

    public static DateTimeOffset LocalNow => Run.Current.Host.Clock.GetLocalNow();

    /// <summary>The date and time on the device's wall clock.</summary>
    public static DateTime Now => LocalNow.DateTime;

    /// <summary>A task that completes after real time, counted in frames.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        Tween.Delay(seconds).InRealTime().OnComplete(done.SetResult).Play();
        return done.Task.WaitAsync(cancellation);
    }
}
