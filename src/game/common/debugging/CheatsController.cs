/*
 * Holds four debug flags that other code can read or set. They sit in one State object owned by
 * the run, so they start as false, and the toggle methods flip them through the properties.
 */
namespace Vellicor;

/// <summary>The debug panel's switches. They last for the run and are never saved.</summary>
public static class CheatsController
{
    public static bool IsGodModeActive { get => Shared.GodMode; set => Shared.GodMode = value; }

    public static bool IsDebugModeActive { get => Shared.DebugMode; set => Shared.DebugMode = value; }

    public static bool IsInstantModeActive { get => Shared.InstantMode; set => Shared.InstantMode = value; }

    /// <summary>
    /// Works the other way round from the rest: true switches random events off, so the first
    /// toggle disables them.
    /// </summary>
    public static bool IsRandomEventsDisabled { get => Shared.NoRandomEvents; set => Shared.NoRandomEvents = value; }

    /// <summary>
    /// Looked up at each access and not kept in a static field, which would outlive the run.
    /// </summary>
    private static State Shared => Run.State<State>();

    public static void ToggleGodMode() => IsGodModeActive = !IsGodModeActive;

    public static void ToggleDebugMode() => IsDebugModeActive = !IsDebugModeActive;

    public static void ToggleInstantMode() => IsInstantModeActive = !IsInstantModeActive;

    public static void ToggleRandomEvents() => IsRandomEventsDisabled = !IsRandomEventsDisabled;

    private sealed class State
    {
        public bool GodMode { get; set; }

        public bool DebugMode { get; set; }

        public bool InstantMode { get; set; }

        public bool NoRandomEvents { get; set; }
    }
}
