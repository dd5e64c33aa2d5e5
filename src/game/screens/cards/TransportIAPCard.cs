namespace Vellicor;

/// <summary>A bargain beside the transport ladder.</summary>
public sealed class TransportIAPCard(CardParts parts, Text details) : TransportCard(parts)
{
    public override void Init(Stat stat)
    {
        base.Init(stat);
        details.Value = $"{stat.Key}_details".Localize();
    }
}
