/*
 * Stacks children downwards, giving each its preferred height and sharing what is left among those
 * with a weight. ContentHeight and Arrange both measure through WidthOf, since a child's height
 * can depend on its width.
 */
namespace Plumeline.Engine;

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public ColumnLayout() => CrossAlign = Align.Stretch;

    protected override float ContentWidth(List<RectTransform> items) => items.Count == 0 ? 0 : items.Max(item => item.PreferredWidth());

    protected override float ContentHeight(List<RectTransform> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
        {
            height += item.PreferredHeight(WidthOf(item, width));
        }

        return height;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        float spare = room.Y - Gaps(items.Count), weights = 0;
        foreach (var item in items)
        {
            weights += item.Weight;
            spare -= item.Weight > 0 ? 0 : item.PreferredHeight(WidthOf(item, room.X));
        }

        // Content taller than the room leaves weighted children a height of 0.
        spare = Math.Max(0, spare);
        // Weights use up the spare height, so MainAlign counts only without them.
        var y = weights > 0 ? 0 : Offset(MainAlign, spare);
        foreach (var item in items)
        {
            var width = WidthOf(item, room.X);
            // With 100 to spare and weights of 1 and 3, the heights are 25 and 75.
            var height = item.Weight > 0 ? spare * item.Weight / weights : item.PreferredHeight(width);

            // A child of a set width cannot stretch, so it is centred instead.
            Place(item, Offset(CrossAlign == Align.Stretch ? Align.Center : CrossAlign, room.X - width), y, width, height);
            y += height + Gap;
        }
    }

    /// <summary>
    /// A set width wins even when it exceeds the room; otherwise the room is the limit.
    /// </summary>
    private float WidthOf(RectTransform item, float room) =>
        item.HasWidth ? item.PreferredWidth() : CrossAlign == Align.Stretch ? room : Math.Min(room, item.PreferredWidth());
}
