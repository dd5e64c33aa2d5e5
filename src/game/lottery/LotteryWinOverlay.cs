/*
 * Pays a ticket's prize the moment its win window opens, then lets the player close the window or
 * go again. Show keeps the ticket, credits the wallet and fills the labels and icons before it
 * activates the window. The button handlers then act on that kept ticket, so Show has to run
 * before any of them. The ordinary repeat button goes through TryPay first, while the rewarded-ad
 * button leads straight to PlayOneMore.
 */
namespace Vellicor;

/// <summary>Pays a checked ticket's prize, and offers the same ticket again.</summary>
public sealed class LotteryWinOverlay : Component
{
    public const string ShowTrigger = "Show";

    private LotteryTicketView _ticket = null!;

    public required Animator Entrance { get; init; }

    public required Button CloseButton { get; init; }

    public required Button OneMoreButton { get; init; }

    public required RewardedVideoEventThrowingButton OneMoreButtonAd { get; init; }

    public required INode WinObject { get; init; }

    public required INode BigWinObject { get; init; }

    public required INode TicketIcon { get; init; }

    public required INode MoneyIcon { get; init; }

    public required Text CostLabel { get; init; }

    public required Text[] WinTexts { get; init; }

    /// <summary>The only place where the lottery pays out.</summary>
    public void Show(LotteryTicketView ticket)
    {
        _ticket = ticket;
        var (amount, isJackpot) = (ticket.GetMultiplier() * ticket.WinValue.Value, ticket.WinValue.IsJackpot);
        // The prize is credited on opening, so neither button affects it, and a second Show of the
        // same ticket would pay again. A multiplier of 5 on a win value of 200 adds 1000.
        Player.Character.Wallet.Add(amount);
        if (isJackpot)
        {
            Analytics.LogLotteryJackPot(ticket.Type);
        }

        Array.ForEach(WinTexts, text => text.Value = $"${amount}");
        WinObject.SetActive(!isJackpot);
        BigWinObject.SetActive(isJackpot);
        CostLabel.Value = $"{ticket.GetCost()}";
        OneMoreButton.SetActive(ticket is not AdLotteryTicketView);
        OneMoreButtonAd.SetActive(ticket is AdLotteryTicketView);
        TicketIcon.SetActive(ticket is PaidLotteryTicketView);
        MoneyIcon.SetActive(ticket is CommonLotteryTicketView);
        Owner.SetActive(true);
        Entrance.SetTrigger(ShowTrigger);
    }

    public void Hide() => Owner.SetActive(false);

    protected override void Awake()
    {
        CloseButton.Clicked += Close;
        OneMoreButton.Clicked += BuyOneMore;
        OneMoreButtonAd.OnRewardGiven += PlayOneMore;
    }

    private void Close()
    {
        Hide();
        _ticket.Screen.UnfocusTicket();
    }

    private void BuyOneMore()
    {
        // TryPay settles the price itself, so nothing more is charged here. A refusal ends the
        // offer and gives up the ticket's focus.
        if (_ticket.TryPay())
        {
            PlayOneMore();
        }
        else
        {
            Close();
        }
    }

    private void PlayOneMore()
    {
        Analytics.LogLotteryPickedAgain(_ticket.Type);
        _ticket.OneMore();
        Hide();
    }
}
