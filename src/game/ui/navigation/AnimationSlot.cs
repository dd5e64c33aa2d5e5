namespace Vellicor;

/// <summary>
/// The one running animation of a controller. Every request that plays it advances whatever the slot
/// holds at that moment, so overlapping requests finish the newest animation together.
/// </summary>
internal sealed class AnimationSlot
{
    public IEnumerator<Wait>? Animation { get; private set; }

    /// <summary>Set to cut the running animation short.</summary>
    public bool IsTerminated { get; set; }

    public IEnumerable<Wait> Play(IEnumerator<Wait>? animation)
    {
        Animation = animation;
        while (!IsTerminated && Animation is { } current && current.MoveNext())
        {
            yield return current.Current;
        }

        Clear();
    }

    public void Clear() => (Animation, IsTerminated) = (null, false);
}
