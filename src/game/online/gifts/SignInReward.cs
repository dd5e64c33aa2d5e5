namespace Vellicor;

/// <summary>The money that the first sign-in on a save earns. It stays due while nobody is alive to receive it.</summary>
public static class SignInReward
{
    public static void OfferIfDue()
    {
        if (!Player.Auth.IsAuthenticated || Player.Auth.WasAuthenticated || !Player.HasAliveCharacters)
        {
            return;
        }

        Player.Auth.WasAuthenticated = true;
        var amount = ApplicationConfig.RewardForLogin;
        PopupController.Show<GiftPopup>().Init("sign_in_reward_message", amount, () => Player.PayAliveCharacters(amount));
    }
}
