namespace Vellicor;

/// <summary>The money that the first sign-in on a save earns.</summary>
public static class SignInReward
{
    public static void OfferIfDue()
    {
        if (Player.Auth.WasAuthenticated)
        {
            return;
        }

        Player.Auth.WasAuthenticated = true;
        var amount = ApplicationConfig.RewardForLogin;
        PopupController.Show<GiftPopup>().Init("sign_in_reward_message", amount, () => Player.PayAliveCharacters(amount));
    }
}
