namespace Plumeline.Engine;

/// <summary>Chainable ways to size and place an object.</summary>
public static class LayoutExtension
{
    public static T Size<T>(this T node, float width, float height) where T : INode => node.Width(width).Height(height);

    public static T Size<T>(this T node, float side) where T : INode => node.Size(side, side);

    public static T Width<T>(this T node, float width) where T : INode => node.Set(o => o.Rect.WidthDelta = width);

    public static T Height<T>(this T node, float height) where T : INode => node.Set(o => o.Rect.HeightDelta = height);

    public static T Grow<T>(this T node, float weight = 1) where T : INode => node.Set(o => o.Rect.Weight = weight);

    /// <summary>Pins a point of the object to the same point of its parent, moved by the offset.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : INode =>
        node.Anchored(anchor, anchor, anchor, new Vector2(x, y));

    /// <summary>Covers the parent but for the insets.</summary>
    public static T Fill<T>(this T node, Insets insets = default) where T : INode =>
        node.Anchored(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(insets.Left - insets.Right, insets.Bottom - insets.Top) / 2)
            .Set(o => o.Rect.SizeDelta = -new Vector2(insets.Horizontal, insets.Vertical));

    /// <summary>Spans the parent's width along its top, its middle or its bottom.</summary>
    public static T Across<T>(this T node, Vector2 anchor, float margin = 0, float y = 0) where T : INode =>
        node.Anchored(anchor with { X = 0 }, anchor with { X = 1 }, anchor, new Vector2(0, y)).Width(-2 * margin);

    public static T Padding<T>(this T node, Insets padding) where T : INode => node.Set(o => o.Get<LayoutGroup>().Padding = padding);

    public static T Padding<T>(this T node, float horizontal, float vertical) where T : INode =>
        node.Padding(new Insets(horizontal, vertical));

    public static T Gap<T>(this T node, float gap) where T : INode => node.Set(o => o.Get<LayoutGroup>().Gap = gap);

    /// <summary>Where a group's children sit across its direction.</summary>
    public static T AlignItems<T>(this T node, Align align) where T : INode => node.Set(o => o.Get<LayoutGroup>().CrossAlign = align);

    /// <summary>Where a group's children sit along its direction when they leave room.</summary>
    public static T Justify<T>(this T node, Align align) where T : INode => node.Set(o => o.Get<LayoutGroup>().MainAlign = align);

    private static T Anchored<T>(this T node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position) where T : INode
    {
        var rect = node.Owner.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (min, max, pivot, position);
        rect.IgnoresLayout = true;
        return node;
    }
}
