/*
 * A monthly rung that adds only its stat type; taking it and paying for it are handled by the base
 * classes.
 */
namespace Vellicor;

public sealed class Food(int id, float level, string key, int costPerMonth, List<Requirement>? requirements)
    : MonthlyProperty<Food>(id, level, key, costPerMonth, requirements)
{
    public override StatType Type => StatType.Food;
}
