namespace Vellicor;

/// <summary>Shows the character in the clothes; the icon is the figure's clothes layer.</summary>
public sealed class ClothesCard(CardParts parts, Figure preview) : PropertyCard<Clothes>(parts)
{
    public override void Init(Stat stat)
    {
        base.Init(stat);
        Character.OnBirthday += _ => DrawIcon();
    }

    protected override void DrawIcon() => preview.Show(Character.Sex, Character.Race, Property.SpriteName);

    protected override string Describe() => PerMonth(Property.CostPerMonth);
}
