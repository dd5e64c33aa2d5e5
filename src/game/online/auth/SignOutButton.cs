namespace Vellicor;

public sealed class SignOutButton(ITemplate<ConfirmationPopup> confirmation) : AuthDependentButton(shownWhenSignedIn: true)
{
    protected override void HandleTap() => PopupController.Show(confirmation).Init(SignOut);

    // A double tap can leave a second confirmation behind the first.
    private static void SignOut()
    {
        if (Player.Auth.IsAuthenticated)
        {
            Player.Auth.SignOut().Forget();
        }
    }
}
