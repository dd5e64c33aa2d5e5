/*
 * Gives property cards a type-free IsCurrent, the player's present character and a shared format
 * for monthly amounts.
 */
namespace Vellicor;

public abstract class PropertyCard(CardParts parts) : StatCard(parts)
{
    public abstract bool IsCurrent { get; }

    protected static Character Character => Player.Character;

    protected static string PerMonth(int amount) => "per_month".LocalizeFormat(amount.ToMoneyString());
}
