namespace Vellicor;

/// <summary>Stands in for the menu until the player has agreed to advertising.</summary>
public sealed class ConsentScreen(Button acceptButton) : Screen
{
    public static bool IsDue => !Advertisement.Consent.IsExists || (Application.IsEditor && DebugController.DebugConsent);

    protected override void Awake() => acceptButton.Clicked += Accept;

    private static void Accept()
    {
        Advertisement.Consent.Process(true);
        Advertisement.Init();
        UIController.ShowMainScreen();
    }
}
