/*
 * Runs the row of one item, whose button shows the cooldown, the word for free or the price.
 * Accept applies the item and redraws at once, while LateUpdate redraws when the live cooldown
 * differs from the one drawn last.
 */
namespace Vellicor;

/// <summary>A health or happiness item.</summary>
public sealed class ModifierCard(CardParts parts, Text acceptButtonLabel) : StatCard(parts)
{
    private int _shownCooldown;

    /// <summary>
    /// Null until Init, which therefore has to run before the first LateUpdate or tap.
    /// </summary>
    public Modifier Modifier { get; private set; } = null!;

    public override void Init(Stat stat)
    {
        InitSizer();
        Modifier = (Modifier)stat;
        Name.Value = stat.Key.Localize();
        Icon.Sprite = SpriteUtility.Load($"{stat.Type}/{stat.SpriteName}");
        Refresh();
    }

    public override void Accept()
    {
        Modifier.Accept();
        Refresh();
    }

    public override void Refresh()
    {
        _shownCooldown = Modifier.Cooldown;
        // The cooldown is tested first, so a free item still shows its counter while it waits.
        acceptButtonLabel.Value = Modifier.IsOnCooldown ? "cooldown_counter".LocalizeFormat(Modifier.Cooldown)
            : Modifier.Price == 0 ? "free".Localize()
            : "$ " + Modifier.Price.ToMoneyString();
        Description.Value = $"{Modifier.Value}";
        AcceptButton.Interactable = Modifier.IsAvailable;
        RefreshSizer();
    }

    // The page hears of a new day before the item does, and would show yesterday's count.
    protected override void LateUpdate()
    {
        if (_shownCooldown != Modifier.Cooldown)
        {
            Refresh();
        }
    }
}
