namespace Vellicor;

/// <summary>Asks the server for the player's invitation link, and shares it.</summary>
public sealed class InviteButton(Text label, Text rewardLabel) : AuthDependentButton(shownWhenSignedIn: true)
{
    private const string InviteString = "btn_invite_friends";
    private const string WaitString = "btn_invite_wait";
    private const string ShareTextHeader = "share_invite_header";
    private const string ShareTextBody = "share_invite_body";

    protected override void Awake()
    {
        base.Awake();
        rewardLabel.Value = "+$" + ApplicationConfig.RewardForInvite.ToMoneyString();
    }

    protected override void OnEnable()
    {
        // Hiding the button ends its routine, perhaps in the middle of the wait.
        SetButtonInWaitState(false);
        base.OnEnable();
    }

    protected override void HandleTap() => StartRoutine(Share());

    private void SetButtonInWaitState(bool isWaiting)
    {
        Button.Interactable = !isWaiting;
        label.Value = (isWaiting ? WaitString : InviteString).Localize();
    }

    private IEnumerator<Wait> Share()
    {
        SetButtonInWaitState(true);
        while (!RemoteController.Authenticated)
        {
            yield return Wait.NextFrame;
        }

        var request = RemoteController.CreateInviteDeepLink();
        yield return new WaitForTask(request);
        if (request.Result?.shortLink is { Length: > 0 } link)
        {
            Log.Info("Got short link: " + RichText.Literal(link));

            // The friend's game follows the link only when it uses the same server.
            var text = ShareTextBody.Localize().Replace("{1}", ApplicationConfig.ServerHost).Replace("{0}", link);
            Run.Service<IShareSheet>().Share(ShareTextHeader.Localize(), text);
        }
        else
        {
            Log.Error("Short link is empty.");
        }

        SetButtonInWaitState(false);
    }
}
