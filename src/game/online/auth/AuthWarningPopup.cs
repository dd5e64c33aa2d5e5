/*
 * Lets a guest go on without an account, or sign in first. The button and a change of the platform
 * status both lead to Continue, which closes the popup and runs the callback from Init, while a
 * change in AuthDataManager only closes it.
 */
namespace Vellicor;

/// <summary>Tells a guest what playing without an account means.</summary>
public sealed class AuthWarningPopup(WindowMotion motion, Button continueButton) : Popup(motion)
{
    private AuthDataManager? _auth;
    private Action? _onContinue;

    public void Init(Action onContinue) => _onContinue = onContinue;

    protected override void Awake()
    {
        base.Awake();
        continueButton.Clicked += Continue;
        // Kept in a field because Player.Auth may be another object by the time OnDestroy
        // unsubscribes.
        _auth = Player.Auth;
        _auth.OnAuthStatusChanged += HandleAuthStatusChanged;
        AppleAuthProvider.OnAuthStatusChanged += HandlePlatformStatusChanged;
    }

    protected override void OnDestroy()
    {
        _auth?.OnAuthStatusChanged -= HandleAuthStatusChanged;
        AppleAuthProvider.OnAuthStatusChanged -= HandlePlatformStatusChanged;
    }

    private void HandleAuthStatusChanged(bool isSignedIn) => Close();

    private void HandlePlatformStatusChanged(bool isSignedIn) => Continue();

    private void Continue()
    {
        Close();
        _onContinue?.Invoke();
    }
}
