namespace Plumeline.Services;

/// <summary>The services that these stand in for never answer within the call that asks.</summary>
internal static class NextFrame
{
    public static void Do(Action action) => Run.Current.MainThread.Post(_ => action(), null);
}
