/*
 * Sells a ticket for a fixed cost from the wallet. A click is logged as a pick and then runs Buy,
 * which calls TryPay and brings the ticket into focus only if the charge went through.
 */
namespace Vellicor;

/// <summary>A ticket bought with the character's money.</summary>
public sealed class CommonLotteryTicketView(LotteryTicketParts parts, int cost, Text costLabel) : LotteryTicketView(parts)
{
    public override List<LotterySettings.BankValue> GetBank() => Screen.Settings.CommonBank;

    public override int GetCost() => cost;

    public override bool TryPay()
    {
        var wallet = Player.Character.Wallet;
        // Money equal to the cost is enough and leaves the wallet at 0. On failure nothing is
        // charged, and the false result stops Buy before the ticket is focused.
        if (wallet.Money < cost)
        {
            PopupController.Show<NotEnoughMoneyPopup>();
            return false;
        }

        wallet.Add(-cost);
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        costLabel.Value = cost.ToMoneyString();
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        Buy();
    }
}
