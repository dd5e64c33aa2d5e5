/*
 * Carries an iterator forward one yielded wait at a time. The scheduler advances it once when it
 * starts, then in each frame whose count and phase match the wait. An exception from the iterator
 * or a wait's condition is logged and ends the routine.
 */
namespace Plumeline.Engine;

/// <summary>The handle of a method that waits across frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _dueFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    /// <summary>It has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void ResumeWhenDue(bool endOfFrame)
    {
        if (!IsDone && _wait.IsEndOfFrame == endOfFrame && Time.FrameCount >= _dueFrame)
        {
            Advance(endOfFrame);
        }
    }

    internal void Advance(bool atEndOfFrame)
    {
        if (!Log.Guard((self: this, atEndOfFrame), static call => call.self.Step(call.atEndOfFrame)))
        {
            IsDone = true;
        }
    }

    private void Step(bool atEndOfFrame)
    {
        if (!_wait.IsOver())
        {
            return;
        }

        if (!_steps.MoveNext())
        {
            IsDone = true;
            return;
        }

        _wait = _steps.Current;
        // An end-of-frame wait yielded during the updates of frame 10 is due in frame 10 itself;
        // yielded at the end of frame 10, like other waits, it is due in 11.
        _dueFrame = Time.FrameCount + (_wait.IsEndOfFrame && !atEndOfFrame ? 0 : 1);
    }
}
