/*
 * Advances the current state by game time each time Animate runs, and falls back to the first
 * looping state when nothing else plays. Play and SetTrigger only replace Current and _time; the
 * pose changes at the next Animate.
 */
namespace Plumeline.Engine;

/// <summary>Plays one of its named states at a time, in game time.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    private readonly AnimatorState? _rest = Array.Find(states, state => state.Loop);
    /// <summary>
    /// Throws when two states share a name.
    /// </summary>
    private readonly Dictionary<string, AnimatorState> _byName = states.ToDictionary(state => state.Name);
    /// <summary>
    /// A share of the state's duration, not seconds.
    /// </summary>
    private float _time;

    public AnimatorState? Current { get; private set; }

    public void Play(string stateName, float normalizedTime = 0)
    {
        if (_byName.TryGetValue(stateName, out var found))
        {
            (Current, _time) = (found, normalizedTime);
        }
        else
        {
            Log.Warning($"{this} has no state \"{stateName}\".");
        }
    }

    public void SetTrigger(string trigger)
    {
        if (Array.Find(states, state => state.Trigger == trigger) is { } found)
        {
            (Current, _time) = (found, 0);
        }
    }

    protected override void Animate()
    {
        Current ??= _rest;
        if (Current is null)
        {
            return;
        }

        _time += Time.Delta / Current.Duration;
        // From 0.9, a step of 0.2 wraps to 0.1 in a loop but stops at 1 otherwise, so the end pose
        // is applied before the state is dropped.
        _time = Current.Loop ? _time % 1 : Math.Min(_time, 1);
        Current.Apply(_time);
        if (_time >= 1)
        {
            (Current, _time) = (null, 0);
        }
    }
}
