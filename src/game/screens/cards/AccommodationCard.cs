/*
 * Shows a home with its monthly cost and sets the icon's colour on each refresh.
 */
namespace Vellicor;

public class AccommodationCard(CardParts parts) : PropertyCard<Accommodation>(parts)
{
    protected override string IconFolder => "Accommodations/Icons";

    /// <summary>
    /// Both tests must hold; lack of money alone leaves the icon coloured.
    /// </summary>
    protected virtual bool IsOutOfReach => !Property.IsAffordable && Property.IsBelowCurrent;

    public override void Refresh()
    {
        base.Refresh();
        Icon.Material = IsOutOfReach ? ImageMaterial.Greyscale : ImageMaterial.None;
    }

    protected override string Describe() => PerMonth(Property.CostPerMonth);
}
