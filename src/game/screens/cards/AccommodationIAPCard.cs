/*
 * An accommodation card whose icon is never greyed and whose details text comes from the stat's
 * key plus "_details".
 */
namespace Vellicor;

/// <summary>A bargain beside the accommodation ladder.</summary>
public sealed class AccommodationIAPCard(CardParts parts, Text details) : AccommodationCard(parts)
{
    protected override bool IsOutOfReach => false;

    public override void Init(Stat stat)
    {
        base.Init(stat);
        details.Value = $"{stat.Key}_details".Localize();
    }
}
