/*
 * Keeps the live routines in a list that is walked twice a frame, once after the updates and once
 * at the end. Start runs a routine up to its first yield before returning. Stopping only marks a
 * routine as done; Resume drops it after its walk.
 */
namespace Plumeline.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private bool _atEndOfFrame;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object {owner}.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Advance(_atEndOfFrame);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        _atEndOfFrame = endOfFrame;
        // Indexed, because a resumed routine may start another and so append to the list, which
        // would break a foreach.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].ResumeWhenDue(endOfFrame);
        }

        _atEndOfFrame = false;
        _routines.RemoveAll(static routine => routine.IsDone);
    }

    public void StopAll(Component owner) => StopWhere(routine => routine.Owner == owner);

    public void StopInactive() => StopWhere(static routine => !routine.Owner.Owner.ActiveInHierarchy);

    private void StopWhere(Predicate<Routine> match)
    {
        foreach (var routine in _routines)
        {
            if (match(routine))
            {
                routine.Stop();
            }
        }
    }
}
