namespace Vellicor;

/// <summary>Fetches the server's gifts and hands them over, one for each pull. A gift is paid only once the server has marked it.</summary>
public sealed class GiftsManager
{
    private bool _isRequesting;
    private GiftPopup? _popup;

    // A gift that is left unmarked waits on the server, so none is spent on a save without a living character.
    private static bool CanReceive => RemoteController.Authenticated && Player.HasAliveCharacters;

    // Asking the popup itself frees the pulls when a scene switch has taken it away unanswered.
    private bool CanPull => !_isRequesting && _popup is not { IsAlive: true, IsClosing: false };

    public async Task Pull()
    {
        if (!RemoteController.Authenticated || !CanPull)
        {
            return;
        }

        _isRequesting = true;
        var gifts = await RemoteController.PullGifts();
        _isRequesting = false;
        Log.Info("Gifts pulled");
        if (gifts.Count == 0)
        {
            Log.Info("No gifts found");
        }
        else if (CanReceive && !SceneController.IsLoading && !TutorialController.IsTutorialProceeding)
        {
            Log.Info("Giving gifts");
            GiveOneGift(gifts[0]);
        }
    }

    private void GiveOneGift(Gift gift)
    {
        _popup = PopupController.Show<GiftPopup>();
        _popup.Init("invite_reward_message", ApplicationConfig.RewardForInvite, () => MarkAsApplied([gift]).Forget());
    }

    private async Task MarkAsApplied(List<Gift> gifts)
    {
        if (!CanReceive)
        {
            return;
        }

        _isRequesting = true;
        UIController.InstantiateLoadingOverlay(this);
        if (await RemoteController.MarkGiftAsApplied(gifts))
        {
            gifts.ForEach(gift => gift.Process());
        }
        else if (!SceneController.IsLoading)
        {
            PopupController.Show<MessagePopup>().SetMessage("gift_err_not_applied");
        }

        _isRequesting = false;
        UIController.DestroyLoadingOverlay(this);
    }
}
