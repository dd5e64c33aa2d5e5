namespace Vellicor;

/// <summary>A row that is paid for every month while it is held.</summary>
public interface IMonthlyCost
{
    StatType Type { get; }

    string Key { get; }

    int CostPerMonth { get; }
}
