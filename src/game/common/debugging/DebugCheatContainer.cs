/*
 * Watches the newest taps through a fixed-length window and compares it with the configured
 * combination after each one. The first match turns on debug mode, shows the registered panel and
 * creates the console with one extra command.
 */
namespace Vellicor;

/// <summary>Three hidden buttons. Tapped in the right order, they unlock the debug panel and the console.</summary>
public sealed class DebugCheatContainer(Button leftButton, Button centerButton, Button rightButton, ITemplate<DebugConsole> debugConsole) : Component
{
    public const string DefaultCombination = "0000000000";

    // The last ten taps, newest first.
    private string _combination = DefaultCombination;
    private bool _isUnlocked;

    private static string RightCombination => ApplicationConfig.DebugCombination;

    protected override void Awake()
    {
        leftButton.Clicked += () => Add('1');
        centerButton.Clicked += () => Add('2');
        rightButton.Clicked += () => Add('3');
    }

    protected override void OnEnable() => _combination = DefaultCombination;

    private void Add(char digit)
    {
        // The new digit goes in front and the oldest drops off the end, so the length stays ten:
        // taps 1 and 2 after a reset give "2100000000". The configured combination must thus be
        // ten characters long, newest tap first.
        _combination = digit + _combination[..^1];
        if (_isUnlocked || _combination != RightCombination)
        {
            return;
        }

        _isUnlocked = true;
        CheatsController.ToggleDebugMode();
        DebugPanel.Instance?.SetActive(true);
        debugConsole.Instantiate().Register(
            "po", "show paused objects", () => Log.Info($"Pause objects:\n{string.Join('\n', TimeController.GetPauseObjects())}\n\n"));
        centerButton.Owner.Get<Animator>().Play("OnActivated");
    }
}
