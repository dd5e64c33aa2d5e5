/*
 * A monthly rung that adds only its stat type, which decides its table, held slot and story id.
 */
namespace Vellicor;

public sealed class Clothes(int id, float level, string key, int costPerMonth, List<Requirement>? requirements)
    : MonthlyProperty<Clothes>(id, level, key, costPerMonth, requirements)
{
    public override StatType Type => StatType.Clothes;
}
