/*
 * Starts a sign-in with the given service and is there for guests only; the reward container shows
 * only while WasAuthenticated is false on this save.
 */
namespace Vellicor;

public sealed class SignInButton(AuthType authType, INode? rewardContainer = null, Text? rewardLabel = null) : AuthDependentButton(shownWhenSignedIn: false)
{
    protected override void HandleTap() => Player.Auth.SignIn(authType).Forget();

    protected override void Refresh()
    {
        base.Refresh();
        rewardContainer?.SetActive(!Player.Auth.WasAuthenticated);
        rewardLabel?.Value = "+$" + ApplicationConfig.RewardForLogin.ToMoneyString();
    }
}
