namespace Vellicor;

/// <summary>A button that is there only for a signed-in player, or only for a guest.</summary>
public abstract class AuthDependentButton(bool shownWhenSignedIn) : CommonButton
{
    // A sign-out replaces the manager before this button is destroyed.
    private AuthDataManager? _auth;

    protected override void Awake()
    {
        base.Awake();
        Button.Clicked += HandleTap;
        _auth = Player.Auth;
        _auth.OnAuthStatusChanged += HandleAuthStatusChanged;
        InitializationController.OnInitialized += Refresh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDestroy()
    {
        _auth?.OnAuthStatusChanged -= HandleAuthStatusChanged;
        InitializationController.OnInitialized -= Refresh;
    }

    protected abstract void HandleTap();

    protected virtual void Refresh() => Owner.SetActive(Player.Auth.IsAuthenticated == shownWhenSignedIn);

    private void HandleAuthStatusChanged(bool isSignedIn) => Refresh();
}
