/*
 * Turns button clicks into changes of the clock, the character and the cheat switches, and
 * repaints itself on every update from the state those classes hold. The handlers therefore change
 * state only and leave the colours to Refresh. On waking, the panel registers itself as the shared
 * instance, through which later code can show it.
 */
namespace Vellicor;

/// <summary>The testers' panel: it drives the clock, the age and the stats.</summary>
public sealed class DebugPanel : Component
{
    public const int MoneyCheatValue = 100000;

    /// <summary>
    /// Governs only the foldable part; whether the whole object is active is decided in Awake.
    /// </summary>
    private bool _isOpened;

    /// <summary>The panel that woke last, even while it is hidden.</summary>
    public static DebugPanel? Instance => Run.State<State>().Instance;

    public required Button Toggle { get; init; }

    public required INode Toggleable { get; init; }

    public required Button FastModeButton { get; init; }

    public required Button PauseButton { get; init; }

    public required Button YoungAgeButton { get; init; }

    public required Button MiddleAgeButton { get; init; }

    public required Button OldAgeButton { get; init; }

    public required Button HealthButton { get; init; }

    public required Button HappinessButton { get; init; }

    public required Button MoneyButton { get; init; }

    public required (Button Button, Text Label) GodMode { get; init; }

    public required (Button Button, Text Label) InstantMode { get; init; }

    public required (Button Button, Text Label) DisableAnalytics { get; init; }

    public required (Button Button, Text Label) RandomEvents { get; init; }

    protected override void Awake()
    {
        // Read once, so the buttons keep acting on the character and modifiers that were present
        // when the panel woke.
        var character = Player.Character;
        var vitals = character.Modifiers;
        Toggle.Clicked += () => _isOpened = !_isOpened;
        FastModeButton.Clicked += () => TimeController.IsFastMode = !TimeController.IsFastMode;
        // The panel is the holder, so this button lifts only its own pause.
        PauseButton.Clicked += () => TimeController.TogglePause(this);
        YoungAgeButton.Clicked += () => character.SetAgeStage(AgeStage.Young);
        MiddleAgeButton.Clicked += () => character.SetAgeStage(AgeStage.Middle);
        OldAgeButton.Clicked += () => character.SetAgeStage(AgeStage.Old);
        HealthButton.Clicked += () => vitals.Health = Flip(vitals.Health);
        HappinessButton.Clicked += () => vitals.Happiness = Flip(vitals.Happiness);
        MoneyButton.Clicked += () => character.Wallet.Add(MoneyCheatValue);
        GodMode.Button.Clicked += CheatsController.ToggleGodMode;
        InstantMode.Button.Clicked += CheatsController.ToggleInstantMode;
        DisableAnalytics.Button.Clicked += DebugController.ToggleAnalytics;
        RandomEvents.Button.Clicked += CheatsController.ToggleRandomEvents;

        Refresh();
        // Registered before the object may be hidden, so that a hidden panel can still be found
        // and switched on.
        Run.State<State>().Instance = this;
        Owner.SetActive(CheatsController.IsDebugModeActive || Application.IsEditor);
    }

    protected override void Update() => Refresh();

    /// <summary>
    /// Once the panel is gone its button could no longer lift the pause it holds.
    /// </summary>
    protected override void OnDestroy() => TimeController.Release(this);

    /// <summary>
    /// Only exactly 100 becomes 1, and any other value goes to 100: 100 gives 1, 57 gives 100.
    /// </summary>
    private static float Flip(float value) => value == 100 ? 1 : 100;

    private static Color Lit(bool isOn) => isOn ? Colors.PositiveBright : Colors.White;

    private void Refresh()
    {
        Toggleable.SetActive(_isOpened);
        FastModeButton.TargetGraphic!.Color = Lit(TimeController.IsFastMode);
        PauseButton.TargetGraphic!.Color = Lit(TimeController.IsObjectHoldingPause(this));
        GodMode.Label.Color = Lit(CheatsController.IsGodModeActive);
        InstantMode.Label.Color = Lit(CheatsController.IsInstantModeActive);
        // For this switch and the next, the negative colour marks what is turned off.
        DisableAnalytics.Label.Color = DebugController.IsAnalyticsDisabled ? Colors.Negative : Colors.White;
        RandomEvents.Label.Color = CheatsController.IsRandomEventsDisabled ? Colors.Negative : Colors.PositiveBright;
    }

    private sealed class State
    {
        public DebugPanel? Instance { get; set; }
    }
}
