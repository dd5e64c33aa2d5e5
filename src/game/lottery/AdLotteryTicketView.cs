/*
 * Starts a deal from the ad button's reward event instead of from a click, which here only logs
 * the pick. The reward goes through the shared Buy, where TryPay lets it pass without touching the
 * wallet.
 */
namespace Vellicor;

/// <summary>A free ticket, played after a rewarded video.</summary>
public sealed class AdLotteryTicketView(LotteryTicketParts parts, RewardedVideoEventThrowingButton adButton) : LotteryTicketView(parts)
{
    public override List<LotterySettings.BankValue> GetBank() => Screen.Settings.AdBank;

    public override int GetCost() => 0;

    public override bool TryPay() => true;

    protected override void Awake()
    {
        base.Awake();
        adButton.OnRewardGiven += () =>
        {
            Buy();
            Analytics.LogLotteryAdWatched();
        };
    }
}
