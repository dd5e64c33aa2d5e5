namespace Vellicor;

/// <summary>One bar, split into the coloured shares of the charges.</summary>
public sealed class ChargesBar(ITemplate<Image> foregroundPrefab, INode foregroundsContainer, Text value) : Component
{
    public void Refresh(List<ColoredInt> values)
    {
        foregroundsContainer.Owner.DestroyChildren();
        var total = values.Sum(charge => charge.Value);
        value.Value = $"-{total.ToMoneyString()} {InlineSprites.GreenMoney}";

        // Each segment starts at the left edge and lies behind the shorter ones before it.
        var reach = 0f;
        foreach (var charge in values)
        {
            var segment = foregroundPrefab.Instantiate(foregroundsContainer);
            segment.FillAmount = reach += (float)charge.Value / total;
            segment.Color = charge.Color;
            segment.Owner.SiblingIndex = 0;
        }
    }
}
