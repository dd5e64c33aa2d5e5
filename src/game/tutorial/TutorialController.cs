namespace Vellicor;

/// <summary>Knows which tutorial is running, and moves a chain of them on.</summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    /// <summary>The last tutorial of a chain has ended.</summary>
    public static event Action<Tutorial> OnTutorialEnded { add => Shared.OnEnded += value; remove => Shared.OnEnded -= value; }

    public static event Action OnTutorialPaused { add => Shared.OnPaused += value; remove => Shared.OnPaused -= value; }

    public static event Action OnTutorialUnpaused { add => Shared.OnUnpaused += value; remove => Shared.OnUnpaused -= value; }

    public static Tutorial? CurrentTutorial => Shared.Current is { IsAlive: true } current ? current : null;

    public static bool IsTutorialProceeding => CurrentTutorial is not null;

    public static bool IsPaused
    {
        get => Shared.IsPaused;
        set
        {
            Shared.IsPaused = value;
            (value ? Shared.OnPaused : Shared.OnUnpaused)?.Invoke();
        }
    }

    private static State Shared => Run.State<State>();

    // A tutorial that was left in the middle of a story has left the flag set.
    public static void Begin(Tutorial tutorial) => (Shared.Current, Shared.IsPaused) = (tutorial, false);

    public static void End()
    {
        var ended = Shared.Current!;
        if (ended.NextTutorial is { } next)
        {
            Begin(next);
            next.Begin(forced: false);
            return;
        }

        Shared.Current = null;
        Shared.OnEnded?.Invoke(ended);
        Player.Save();
    }

    private sealed class State
    {
        public Tutorial? Current { get; set; }

        public bool IsPaused { get; set; }

        public Action<Tutorial>? OnEnded { get; set; }

        public Action? OnPaused { get; set; }

        public Action? OnUnpaused { get; set; }
    }
}
