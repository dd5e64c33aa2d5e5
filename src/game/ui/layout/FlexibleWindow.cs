namespace Vellicor;

/// <summary>A window as high as the tallest thing in it, and some more.</summary>
public sealed class FlexibleWindow(float additionalSize) : SizableLayout
{
    protected override void RefreshSizableLayout()
    {
        Layout.Update();
        var content = Owner.Tree().Skip(1).Where(o => o.ActiveInHierarchy).Aggregate(default(Box), (box, o) => box.Enclosing(o.Rect.Local));
        Rect.SetHeight(content.Size.Y + additionalSize);
    }
}
