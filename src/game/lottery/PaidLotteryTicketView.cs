/*
 * Sells a ticket for paid tickets, with one cost serving as price, prize multiplier and label. A
 * click runs the base handler before Buy, and TryPay settles the price.
 */
namespace Vellicor;

/// <summary>A ticket bought with paid tickets. Its prizes are multiplied by its cost.</summary>
public sealed class PaidLotteryTicketView(LotteryTicketParts parts, int cost, Text costLabel) : LotteryTicketView(parts)
{
    public override List<LotterySettings.BankValue> GetBank() => Screen.Settings.PaidBank;

    public override int GetCost() => cost;

    public override int GetMultiplier() => cost;

    public override bool TryPay()
    {
        // A balance equal to the cost is enough: 3 tickets at a cost of 3 leave 0. A refusal
        // deducts nothing.
        if (Player.Lottery.PaidTicketsCount < cost)
        {
            PopupController.Show<NotEnoughTicketsPopup>();
            return false;
        }

        Player.Lottery.PaidTicketsCount -= cost;
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        costLabel.Value = $"{cost}";
    }

    protected override void Button_OnClick()
    {
        base.Button_OnClick();
        Buy();
    }
}
