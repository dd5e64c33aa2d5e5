/*
 * Met while the wallet holds at least the value; nothing is spent.
 */
namespace Vellicor;

public sealed class MoneyRequirement(int value) : Requirement<int>(value)
{
    public override bool IsSatisfied => Character.Wallet.Money >= Value;

    public override string IconName => "Money";
}
