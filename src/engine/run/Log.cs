/*
 * Hands each message to the current run, so a thread without one gets an exception instead. Guard
 * runs a callback and logs what it throws, which lets the frame go on after a failure. Only
 * FatalException passes through.
 */
namespace Plumeline.Engine;

public static class Log
{
    public static void Info(string message) => Run.Current.Write(new LogLine(LogLevel.Info, message));

    public static void Warning(string message) => Run.Current.Write(new LogLine(LogLevel.Warning, message));

    public static void Error(string message) => Run.Current.Write(new LogLine(LogLevel.Error, message));

    /// <summary>A broken contract. The frame goes on; tests and the playtest tool fail.</summary>
    public static void Exception(Exception exception) =>
        Run.Current.Write(new LogLine(LogLevel.Exception, exception.ToString()));

    internal static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <summary>
    /// False means that the action threw; Routine relies on this to end itself.
    /// </summary>
    internal static bool Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Exception(exception);
            return false;
        }
    }
}
