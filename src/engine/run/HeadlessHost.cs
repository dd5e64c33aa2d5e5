using SkiaSharp;

namespace Plumeline.Engine;

/// <summary>Drives a run without a window. Time passes only when it is stepped, so a run repeats exactly.</summary>
public sealed class HeadlessHost : IHost
{
    public const float FrameSeconds = 1f / 60;

    private readonly SteppedClock _clock;

    public HeadlessHost(RunOptions options, DateTimeOffset now)
    {
        _clock = new SteppedClock(now);
        Run = new Run(options, this);
    }

    public Run Run { get; }

    public TimeProvider Clock => _clock;

    public RecordingAudioOutput Audio { get; } = new();

    public List<string> OpenedUrls { get; } = [];

    public string Clipboard { get; set; } = "";

    IAudioOutput IHost.Audio => Audio;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Step(float seconds = FrameSeconds, RenderTarget? target = null)
    {
        Run.MainThread.WaitForOffloadedWork();
        _clock.Now += TimeSpan.FromSeconds(seconds);
        Run.Frame(seconds, target);
    }

    /// <summary>Moves the wall clock alone, as a player who comes back another day finds it.</summary>
    public void ShiftClock(TimeSpan shift) => _clock.Now += shift;

    /// <summary>Runs one frame and returns its picture.</summary>
    public SKImage Capture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Step(FrameSeconds, new RenderTarget(surface.Canvas, new Viewport(width, height)));
        return surface.Snapshot();
    }

    private sealed class SteppedClock(DateTimeOffset start) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = start;

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("Local", start.Offset, "Local", "Local");

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
