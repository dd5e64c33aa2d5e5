namespace Plumeline.Engine;

/// <summary>
/// Which of the run's files cannot be written just now. Writers retry, so a failure is news only when it
/// starts a spell in which something fails: the player hears of it once, not at every retry.
/// </summary>
public static class WriteFailures
{
    /// <summary>Records how one write of a file went.</summary>
    /// <param name="failure">Null when the write succeeded.</param>
    public static void Report(string path, Exception? failure)
    {
        var state = Run.State<State>();
        if (failure is null)
        {
            state.Failing.Remove(path);
        }
        else if (state.Failing.Add(path) && state.Failing.Count == 1)
        {
            state.News = failure;
        }
    }

    /// <summary>The failure that began the present spell, the first time it is asked for; otherwise null.</summary>
    public static Exception? TakeNews()
    {
        var state = Run.State<State>();
        var news = state.News;
        state.News = null;
        return news;
    }

    private sealed class State
    {
        public HashSet<string> Failing { get; } = [];

        public Exception? News { get; set; }
    }
}
