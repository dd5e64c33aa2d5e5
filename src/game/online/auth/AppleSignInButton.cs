/*
 * Offers the platform sign-in and hides itself while that account is signed in; away from iOS, or
 * with the provider unavailable, it destroys its owner before it subscribes to anything.
 */
namespace Vellicor;

public sealed class AppleSignInButton : CommonButton
{
    protected override void Awake()
    {
        base.Awake();
        if (Application.Platform != RuntimePlatform.IOS || !AppleAuthProvider.IsAvailable)
        {
            Owner.Destroy();
            return;
        }

        Button.Clicked += () => AppleAuthProvider.SignIn().Forget();
        AppleAuthProvider.OnAuthStatusChanged += Refresh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event reports changes only, so a status set earlier has to be read here.
        Refresh(AppleAuthProvider.IsAuthenticated);
    }

    protected override void OnDestroy() => AppleAuthProvider.OnAuthStatusChanged -= Refresh;

    private void Refresh(bool isAuthenticated) => Owner.SetActive(!isAuthenticated);
}
