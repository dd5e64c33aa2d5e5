/*
 * A monthly rung whose availability depends on age alone, the exact age included; its requirements
 * count only through IsFit. The name's key changes with the character's sex.
 */
namespace Vellicor;

public sealed class Marital(int id, float level, string key, int costPerMonth, int ageRequirement, List<Requirement>? requirements)
    : MonthlyProperty<Marital>(id, level, key, costPerMonth, requirements)
{
    public int AgeRequirement => ageRequirement;

    public override StatType Type => StatType.Marital;

    /// <summary>There is one text for each sex.</summary>
    public override string Key => $"{base.Key}_{Character.Sex}";

    public override bool IsAvailable => Character.Age >= AgeRequirement;
}
