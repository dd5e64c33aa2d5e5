/*
 * Describes a transport by its price plus its monthly cost.
 */
namespace Vellicor;

public class TransportCard(CardParts parts) : PropertyCard<Transport>(parts)
{
    protected override string Describe() => $"{Property.Price.ToMoneyString()} + {PerMonth(Property.CostPerMonth)}";
}
