/*
 * A monthly rung that adds only its stat type, by which the base classes find its table and held
 * slot.
 */
namespace Vellicor;

public sealed class Accommodation(int id, float level, string key, int costPerMonth, List<Requirement>? requirements)
    : MonthlyProperty<Accommodation>(id, level, key, costPerMonth, requirements)
{
    public override StatType Type => StatType.Accommodation;
}
