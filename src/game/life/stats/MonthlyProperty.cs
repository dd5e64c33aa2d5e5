namespace Vellicor;

/// <summary>A rung that is paid for every month, from the month after it is taken.</summary>
public abstract class MonthlyProperty<T>(int id, float level, string key, int costPerMonth, List<Requirement>? requirements)
    : Property<T>(id, level, key, requirements), IMonthlyCost
    where T : MonthlyProperty<T>
{
    public int CostPerMonth => costPerMonth;

    public override bool IsAffordable => Character.Wallet.Money >= CostPerMonth;

    protected override void AcceptInternal()
    {
        Character.Properties.SetByType((PropertyType)Type, this);
        Analytics.LogStatAccepted(this, CostPerMonth);
    }
}
