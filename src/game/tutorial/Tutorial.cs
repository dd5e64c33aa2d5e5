/*
 * Runs one tutorial from start to end, a step at a time. Init arms it for the next scene swap, or
 * Button_Start begins it at once; Begin then stops the clock, clears the screen and starts the
 * first step. A finished step leads to NextStep, until Complete records the tutorial and End,
 * after a delay, restores the screen. TutorialController must already hold this tutorial when
 * Begin runs, because its End works on the current one.
 */
namespace Vellicor;

/// <summary>Plays its steps in order while the clock stands still. It is destroyed when it ends, or may not run.</summary>
public sealed class Tutorial(TutorialId id, INode tutorialCanvas, params TutorialStep[] steps) : Component
{
    private int _stepIndex;

    public TutorialId Id => id;

    public bool BeginAutomatically { get; init; }

    /// <summary>Seconds of real time between the last step and the end.</summary>
    public float EndDelay { get; init; }

    public Tutorial? NextTutorial { get; init; }

    /// <summary>
    /// Made invisible and dead to input while the tutorial runs; afterwards set to full alpha and
    /// interactable, whatever they were before.
    /// </summary>
    public CanvasGroup[] HiddenCanvasGroups { get; init; } = [];

    /// <summary>
    /// Off while the tutorial plays, and on again while it is paused and after it ends.
    /// </summary>
    public INode[] DisabledObjects { get; init; } = [];

    /// <summary>
    /// Valid only with at least one step, as Begin goes straight to steps[0].
    /// </summary>
    public TutorialStep CurrentStep => steps[_stepIndex];

    private static TutorialsDataManager Progress => Player.Character.Tutorials;

    public void Init()
    {
        tutorialCanvas.SetActive(false);
        // Registering now, before the scene swap, makes IsTutorialProceeding true for automatic
        // tutorials initialised later, so only one of them is armed.
        if (BeginAutomatically && !TutorialController.IsTutorialProceeding)
        {
            SceneController.OnSceneSwapped += HandleSceneSwapped;
            TutorialController.Begin(this);
        }
    }

    /// <summary>
    /// Plays even a completed or switched-off tutorial. It registers first, since Begin does not do
    /// so itself.
    /// </summary>
    public void Button_Start()
    {
        TutorialController.Begin(this);
        Begin(forced: true);
    }

    public void Begin(bool forced)
    {
        // In a debug build the debug switch makes a completed tutorial due again.
        var isDue = (Progress.IsEnabled && !Progress.IsTutorialCompleted(this)) || (Application.IsDebugBuild && DebugController.DebugTutorial);
        if (!isDue && !forced)
        {
            // Ending still moves the chain on, so a tutorial that is not due gives way to its
            // NextTutorial.
            Owner.Destroy();
            TutorialController.End();
            return;
        }

        TutorialController.OnTutorialPaused += Pause;
        TutorialController.OnTutorialUnpaused += Unpause;
        TimeController.Pause(this);
        ShowGroups(false);
        UIController.ShowMainScreen();
        tutorialCanvas.SetActive(true);
        DisabledObjects.SetActive(false);
        LogStatus("Began");
        BeginStep(0);
    }

    /// <summary>
    /// Also covers a tutorial destroyed midway or before its scene swap came; removing a handler
    /// that was not added does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        SceneController.OnSceneSwapped -= HandleSceneSwapped;
        StopListening();
        TimeController.Release(this);
    }

    private static void LogStatus(string status) => Log.Info($"Tutorial: {status.Colorize(Color.Cyan)}");

    private void HandleSceneSwapped(Scene scene, SceneIndex index)
    {
        // Detached first, so that later scene swaps do not begin the tutorial again.
        SceneController.OnSceneSwapped -= HandleSceneSwapped;
        Begin(forced: false);
    }

    private void BeginStep(int index)
    {
        _stepIndex = index;
        Log.Info($"Tutorial step began: {$"{index + 1}/{steps.Length}".Colorize(Color.Yellow)} | {CurrentStep.Name.Colorize(Color.Cyan)}");
        // Both handlers go on before Init, which starts the routine that can raise these events.
        CurrentStep.OnCompleted += NextStep;

        // A tutorial that has paid out never starts over, or quitting would pay again.
        CurrentStep.OnGift += () => Progress.AddCompletedTutorial(this);
        CurrentStep.Init();
    }

    private void NextStep()
    {
        // Removed on each entry, so a step that waited for the end of a pause moves on once only.
        TutorialController.OnTutorialUnpaused -= NextStep;
        if (TutorialController.IsPaused)
        {
            // The step ended during a pause, so the move waits for its end. Unpause was added
            // earlier, in Begin, and so runs first: the owner is active again when the next step
            // starts.
            TutorialController.OnTutorialUnpaused += NextStep;
        }
        else if (_stepIndex + 1 < steps.Length)
        {
            BeginStep(_stepIndex + 1);
        }
        else
        {
            Complete();
        }
    }

    private void Complete()
    {
        LogStatus("Completed");
        Analytics.LogTutorialCompleted(this);
        // Recorded before the delay, so quitting during it does not bring the tutorial back. A
        // gift may have recorded it already, which does no harm.
        Progress.AddCompletedTutorial(this);
        // From here a pause no longer switches objects on or off under a tutorial that is about to
        // end.
        StopListening();
        // Real time, because the tutorial itself still holds the clock stopped.
        Tween.Delay(EndDelay).InRealTime().OnComplete(End).Play(this);
    }

    private void End()
    {
        UIController.ShowMainScreen();
        DisabledObjects.SetActive(true);
        TimeController.Resume(this);
        TutorialController.End();
        Owner.Destroy();
        ShowGroups(true);
    }

    private void Pause() => SetPaused(true);

    private void Unpause() => SetPaused(false);

    private void SetPaused(bool isPaused)
    {
        // A pause gives the player the disabled objects back and hides the tutorial; its end does
        // the reverse. The handlers are plain event handlers, so they still run while the owner is
        // inactive.
        DisabledObjects.SetActive(isPaused);
        UIController.ShowMainScreen();
        Owner.SetActive(!isPaused);
    }

    private void StopListening()
    {
        TutorialController.OnTutorialPaused -= Pause;
        TutorialController.OnTutorialUnpaused -= Unpause;
        TutorialController.OnTutorialUnpaused -= NextStep;
    }

    private void ShowGroups(bool areShown)
    {
        foreach (var group in HiddenCanvasGroups)
        {
            (group.Alpha, group.Interactable) = (areShown ? 1 : 0, areShown);
        }
    }
}
