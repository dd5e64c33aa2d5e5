/*
 * Measures an object's active children and places them, leaving the direction to subclasses.
 * Measuring and arranging both collect the children afresh, take the padding off and pass the rest
 * to the abstract methods. A subclass places a child through Place, which also lays out that
 * child's own subtree.
 */
namespace Plumeline.Engine;

/// <summary>Lines its object's active children up. While it is disabled they stay where they are.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    private readonly List<RectTransform> _items = [];

    public Insets Padding { get; set; }

    public float Gap { get; set; } = 8;

    public Align MainAlign { get; set; }

    public Align CrossAlign { get; set; }

    float IMeasurable.PreferredWidth() => Padding.Horizontal + ContentWidth(Items());

    float IMeasurable.PreferredHeight(float width) => Padding.Vertical + ContentHeight(Items(), width - Padding.Horizontal);

    internal void Arrange(Vector2 size)
    {
        // A disabled group's children keep their slots, because RectTransform still counts them as
        // grouped and does not place them by anchors.
        if (Enabled)
        {
            Arrange(Items(), size - new Vector2(Padding.Horizontal, Padding.Vertical));
        }
    }

    protected static float Offset(Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    protected override void OnAttached() => Rect.Content = this;

    /// <summary>
    /// A layout made while the group was off has cleared the dirty flag, so at an unchanged size
    /// Arrange would be skipped.
    /// </summary>
    protected override void OnEnable() => Rect.Invalidate();

    protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    protected void Place(RectTransform item, float x, float y, float width, float height)
    {
        item.Slot = new Vector2(Padding.Left + x, Padding.Top + y);
        item.Arrange(new Vector2(width, height));
    }

    protected abstract float ContentWidth(List<RectTransform> items);

    protected abstract float ContentHeight(List<RectTransform> items, float width);

    protected abstract void Arrange(List<RectTransform> items, Vector2 room);

    /// <summary>
    /// Refills one shared list, so a result holds only until the next call.
    /// </summary>
    private List<RectTransform> Items()
    {
        _items.Clear();
        foreach (var child in Owner.ChildList)
        {
            if (child.ActiveSelf && !child.Rect.IgnoresLayout)
            {
                _items.Add(child.Rect);
            }
        }

        return _items;
    }
}
