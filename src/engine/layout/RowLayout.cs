/*
 * Lays children out in a row by splitting the width into shares and reading each child's width
 * from them. Measuring the height takes the same two steps as arranging, so a height that depends
 * on width is measured at the width the child will get.
 */
namespace Plumeline.Engine;

/// <summary>Left to right. When room is short, children without a set width give way in proportion.</summary>
public sealed class RowLayout : LayoutGroup
{
    public RowLayout() => CrossAlign = Align.Center;

    protected override float ContentWidth(List<RectTransform> items) => Gaps(items.Count) + items.Sum(item => item.PreferredWidth());

    protected override float ContentHeight(List<RectTransform> items, float width)
    {
        var share = Share(items, width);
        var height = 0f;
        foreach (var item in items)
        {
            height = Math.Max(height, item.PreferredHeight(WidthOf(item, share)));
        }

        return height;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        var share = Share(items, room.X);
        var x = Offset(MainAlign, share.Unused);
        foreach (var item in items)
        {
            var width = WidthOf(item, share);
            var height = CrossAlign == Align.Stretch && !item.HasHeight ? room.Y : item.PreferredHeight(width);
            Place(item, x, Offset(CrossAlign, room.Y - height), width, height);
            x += width + Gap;
        }
    }

    private static float WidthOf(RectTransform item, (float PerWeight, float Squeeze, float Unused) share) =>
        item.Weight > 0 ? item.Weight * share.PerWeight : item.PreferredWidth() * (item.HasWidth ? 1 : share.Squeeze);

    /// <summary>
    /// With width 200, gap 8 and two children of 120 without set widths, spare is 200 - 8 - 240 =
    /// -48, so Squeeze is 1 - 48 / 240 = 0.8 and each gets 96.
    /// </summary>
    private (float PerWeight, float Squeeze, float Unused) Share(List<RectTransform> items, float width)
    {
        float spare = width - Gaps(items.Count), weights = 0, yielding = 0;
        foreach (var item in items)
        {
            weights += item.Weight;
            spare -= item.Weight > 0 ? 0 : item.PreferredWidth();
            yielding += item.Weight > 0 || item.HasWidth ? 0 : item.PreferredWidth();
        }

        // In a shortage weighted children get no width. Unused stays 0 once any child has weight,
        // so MainAlign then shifts nothing.
        return spare < 0 ? (0, yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1, 0)
            : weights > 0 ? (spare / weights, 1, 0)
            : (0, 1, spare);
    }
}
