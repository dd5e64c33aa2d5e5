namespace Vellicor;

/// <summary>An id with a count. The save has its own <see cref="SaveData.StatCounter"/>.</summary>
public record struct StatCounter(int Id, int Value);
