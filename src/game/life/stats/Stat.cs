namespace Vellicor;

/// <summary>A row of a content table. Rows are shared; whatever they are asked is about the current character.</summary>
public abstract class Stat(int id, string key)
{
    public int Id => id;

    public abstract StatType Type { get; }

    /// <summary>The localisation key of the row's name.</summary>
    public virtual string Key => key;

    public string SpriteName => $"{Type}_{Id}";

    public abstract bool IsAvailable { get; }

    public abstract bool IsAffordable { get; }

    protected static Character Character => Player.Character;

    public abstract void Accept();
}
