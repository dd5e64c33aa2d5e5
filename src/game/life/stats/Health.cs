/*
 * Raises health by the item's value for the current age, once the base class has taken the price
 * and started the cooldown.
 */
namespace Vellicor;

public sealed class Health(int id, string key, int price, int cooldown, float value, List<ModifierThreshold> thresholds)
    : Modifier(id, key, price, cooldown, value, thresholds)
{
    public override StatType Type => StatType.Health;

    protected override void Apply(ModifiersDataManager vitals) => vitals.Health += Value;
}
