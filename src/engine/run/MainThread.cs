using System.Collections.Concurrent;

namespace Plumeline.Engine;

/// <summary>Brings the continuations of tasks back to the run's thread, at one point of each frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly List<Task> _inFlight = [];

    /// <summary>
    /// Wraps real input or output, which takes no game time: the headless host holds time still until it ends.
    /// The work runs off the main thread and must not touch the run.
    /// </summary>
    public static Task<T> Offload<T>(Func<Task<T>> work)
    {
        var self = Run.Current.MainThread;
        var result = new TaskCompletionSource<T>();
        self._inFlight.RemoveAll(task => task.IsCompleted);
        self._inFlight.Add(Task.Run(work).ContinueWith(
            finished => self.Post(_ => result.SetFromTask(finished), null), TaskScheduler.Default));
        return result.Task;
    }

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void WaitForOffloadedWork()
    {
        if (_inFlight.Count > 0)
        {
            Task.WaitAll(_inFlight);
            _inFlight.Clear();
        }
    }

    internal void RunContinuations()
    {
        // What is posted meanwhile waits for the next frame, so a loop of yields cannot hang this one.
        for (var count = _queue.Count; count > 0 && _queue.TryDequeue(out var item); count--)
        {
            Log.Guard(item, static item => item.Callback(item.State));
        }
    }
}
