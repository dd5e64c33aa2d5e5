/*
 * Describes food by its monthly cost, with id 0 left blank before the free check.
 */
namespace Vellicor;

public sealed class FoodCard(CardParts parts) : PropertyCard<Food>(parts)
{
    protected override string Describe() => Property.Id == 0 ? "" : Property.CostPerMonth == 0 ? "free".Localize() : PerMonth(Property.CostPerMonth);
}
