namespace Plumeline.Engine;

/// <param name="Apply">Poses the object for a time from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Duration, Action<float> Apply)
{
    /// <summary>A looping state is where the animator rests: it starts there and returns there.</summary>
    public bool Loop { get; init; }

    /// <summary>The trigger that starts this state.</summary>
    public string? Trigger { get; init; }
}
