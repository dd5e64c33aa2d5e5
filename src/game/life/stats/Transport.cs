/*
 * A monthly rung that also has a purchase price, taken from the wallet at the moment the rung is
 * assigned.
 */
namespace Vellicor;

public sealed class Transport(int id, float level, string key, int price, int costPerMonth, List<Requirement>? requirements)
    : MonthlyProperty<Transport>(id, level, key, costPerMonth, requirements)
{
    public int Price => price;

    public override StatType Type => StatType.Transport;

    /// <summary>
    /// The purchase must leave a month's cost in hand: a price of 500 with 50 a month needs 550,
    /// though accepting takes only 500.
    /// </summary>
    public override bool IsAffordable => Character.Wallet.Money >= Price + CostPerMonth;

    protected override void ReportAlreadyHeld(string message) => Log.Info(message);

    protected override void AcceptInternal()
    {
        Character.Wallet.Add(-Price);
        Character.Properties.Transport = this;
        Analytics.LogStatAccepted(this, Price);
    }
}
