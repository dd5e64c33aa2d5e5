/*
 * Shows the monthly cost when the status is available, and otherwise the age it requires.
 */
namespace Vellicor;

public sealed class MaritalCard(CardParts parts) : PropertyCard<Marital>(parts)
{
    protected override string Describe() =>
        Property.IsAvailable ? PerMonth(Property.CostPerMonth) : $"{"reach_age".Localize()} {Property.AgeRequirement}";
}
