namespace Vellicor;

/// <summary>A rung of one of the seven ladders.</summary>
public abstract class Property(int id, float level, string key, List<Requirement>? requirements) : Stat(id, key)
{
    private const int FirstExtraId = 1000;

    public float Level => level;

    public List<Requirement>? Requirements => requirements;

    /// <summary>One of the bargains that stand beside the transport and accommodation ladders.</summary>
    public bool IsExtra => Id >= FirstExtraId;

    public static string StoryId(StatType type, int id) => $"{type}_{id}";

    public abstract Property? GetNext();
}
