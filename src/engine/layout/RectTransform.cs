namespace Plumeline.Engine;

/// <summary>
/// Where an object is, in layout units with y up. Below a <see cref="LayoutGroup"/> the group places it;
/// anywhere else its anchors do. A width or height that was never set follows the object's content.
/// </summary>
public sealed class RectTransform : INode
{
    private Vector2 _sizeDelta;
    private bool _hasWidth;
    private bool _hasHeight;
    private bool _isDirty = true;
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;

    internal RectTransform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            WidthDelta = value.X;
            HeightDelta = value.Y;
        }
    }

    public float WidthDelta
    {
        get => _sizeDelta.X;
        set
        {
            Change(ref _hasWidth, true);
            Change(ref _sizeDelta.X, value);
        }
    }

    public float HeightDelta
    {
        get => _sizeDelta.Y;
        set
        {
            Change(ref _hasHeight, true);
            Change(ref _sizeDelta.Y, value);
        }
    }

    /// <summary>The share of its group's spare room that this object takes.</summary>
    public float Weight { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchors even below a group.</summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Box Local => new(-Pivot * Size, Size);

    public Box WorldBox => Local.Transformed(LocalToWorld);

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            var parent = ParentBox;
            return IsInGroup
                ? new Vector2(parent.Min.X + Slot.X, parent.Max.Y - Slot.Y - Size.Y) + Pivot * Size
                : parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;
        }

        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The pivot, measured from the middle of the screen.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Owner.Parent?.Rect.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld => Owner.Parent is { } parent ? LocalToParent * parent.Rect.LocalToWorld : LocalToParent;

    /// <summary>How often layout has had to work on this object.</summary>
    public int LayoutCount { get; private set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal IMeasurable? Content { get; set => Change(ref field, value); }

    /// <summary>Set by a <see cref="SizeFitter"/>: the content decides the height even though one is set.</summary>
    internal bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The top left corner's distance from that of the group, y down.</summary>
    internal Vector2 Slot { get; set; }

    internal bool IsInGroup => !IgnoresLayout && Owner.Parent?.Rect.Content is LayoutGroup;

    internal bool HasWidth => _hasWidth;

    internal bool HasHeight => _hasHeight && !FitsHeight;

    private Box ParentBox => Owner.Parent?.Rect.Local ?? Layout.Screen;

    private Vector2 AnchorSpan => IsInGroup ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentBox.Size;

    /// <summary>Sets the width that results with the present anchors.</summary>
    public void SetWidth(float width) => WidthDelta = width - AnchorSpan.X;

    public void SetHeight(float height) => HeightDelta = height - AnchorSpan.Y;

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : new Vector2(float.NaN);

    /// <summary>Asks for a new layout of this object and of those whose size may depend on it.</summary>
    internal void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.Owner.Parent?.Rect)
        {
            rect._isDirty = true;
            rect._measuredWidth = null;
            rect._measuredHeight = null;
        }
    }

    internal float PreferredWidth() => _hasWidth ? _sizeDelta.X : _measuredWidth ??= Content?.PreferredWidth() ?? 0;

    internal float PreferredHeight(float width)
    {
        if (HasHeight)
        {
            return _sizeDelta.Y;
        }

        if (_measuredHeight?.Width != width)
        {
            _measuredHeight = (width, Content?.PreferredHeight(width) ?? 0);
        }

        return _measuredHeight.Value.Height;
    }

    internal void ArrangeByAnchors()
    {
        var span = AnchorSpan;
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth() : span.X + _sizeDelta.X;
        Arrange(new Vector2(width, AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : span.Y + _sizeDelta.Y));
    }

    internal void Arrange(Vector2 size)
    {
        var isResized = size != Size;
        if (!isResized && !_isDirty)
        {
            return;
        }

        Size = size;
        _isDirty = false;
        LayoutCount++;
        if (FitsHeight)
        {
            _sizeDelta.Y = size.Y;
        }

        (Content as LayoutGroup)?.Arrange(size);
        foreach (var child in Owner.ChildList)
        {
            if (child.ActiveSelf && !child.Rect.IsInGroup)
            {
                child.Rect.ArrangeByAnchors();
            }
        }

        for (var i = 0; isResized && i < Owner.Components.Count; i++)
        {
            Owner.Components[i].ReportResize();
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }
}
