namespace Plumeline.Services;

/// <summary>The services that these stand in for never answer within the call that asks.</summary>
internal static class NextFrame
{
    public static void Do(Action action) => DoAfter(Time.FrameCount, action);

    // What a tap posts comes up within the tap's own frame, and has to go round once more.
    private static void DoAfter(long frame, Action action) =>
        Run.Current.MainThread.Post(_ => (Time.FrameCount > frame ? action : () => DoAfter(frame, action))(), null);
}
