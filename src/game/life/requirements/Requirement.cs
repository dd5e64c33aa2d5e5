namespace Vellicor;

/// <summary>A condition on the current character. Its text form is what the player reads.</summary>
public abstract class Requirement
{
    public abstract bool IsSatisfied { get; }

    public abstract string IconName { get; }

    public virtual bool IsSatisfiedEver => IsSatisfied;

    protected static Character Character => Player.Character;

    /// <summary>Empty for a row that its table lacks.</summary>
    protected static string RowName(PropertyType type, int id) => DictionaryLocator.GetByType((StatType)type)?.GetStatById(id)?.Key.Localize() ?? "";
}
