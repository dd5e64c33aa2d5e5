/*
 * Raises happiness by the item's value for the current age, once the base class has taken the
 * price and started the cooldown.
 */
namespace Vellicor;

public sealed class Happiness(int id, string key, int price, int cooldown, float value, List<ModifierThreshold> thresholds)
    : Modifier(id, key, price, cooldown, value, thresholds)
{
    public override StatType Type => StatType.Happiness;

    protected override void Apply(ModifiersDataManager vitals) => vitals.Happiness += Value;
}
