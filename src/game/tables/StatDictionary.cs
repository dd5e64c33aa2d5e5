namespace Vellicor;

/// <summary>A content table, for code that knows only a <see cref="StatType"/>.</summary>
public abstract class StatDictionary
{
    public abstract List<Stat> GetAll();

    public abstract Stat? GetStatById(int id);
}
