namespace Vellicor;

/// <summary>From <paramref name="Age"/> on, the character is expected to hold at least the row <paramref name="StatId"/>.</summary>
/// <param name="Multiplier">The factor on the monthly loss of happiness while it is not so.</param>
public sealed record AgeDebuffThreshold(string Key, int StatId, int Age, int Multiplier);
