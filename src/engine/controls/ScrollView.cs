namespace Plumeline.Engine;

/// <summary>Scrolls one child, which hangs from its top edge, up and down by drag, inertia and wheel.</summary>
public sealed class ScrollView(INode? content = null) : Component, IDragHandler, IPressHandler, IWheelHandler
{
    private const float UnitsPerNotch = 56;
    private const float SpeedLeftAfterOneSecond = 0.04f;
    private const float RestingSpeed = 4;

    private bool _isDragging;
    private float _speed;
    private float _lastOffset;
    private float _lastRange;

    public RectTransform? Content
    {
        get;
        set
        {
            field = value;
            _speed = 0;
        }
    } = content?.Owner.Rect;

    /// <summary>Goes to the end whenever the content grows, as a chat does.</summary>
    public bool FollowsGrowth { get; init; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            Layout.Update();
            _speed = 0;
            Offset = (1 - value) * Range;
        }
    }

    private float Range => Math.Max(0, (Content?.Size.Y ?? 0) - Rect.Size.Y);

    private float Offset
    {
        get => Content?.AnchoredPosition.Y ?? 0;
        set => Content?.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    /// <summary>Scrolls no further than is needed to show the object.</summary>
    public void Reveal(INode node)
    {
        var (view, box) = (Rect.WorldBox, node.Owner.Rect.WorldBox);
        _speed = 0;
        Offset += box.Max.Y > view.Max.Y ? view.Max.Y - box.Max.Y : Math.Max(0, view.Min.Y - box.Min.Y);
    }

    /// <summary>Brings the object's top to the top of the view, as far as the content reaches.</summary>
    public void ScrollTo(INode node)
    {
        _speed = 0;
        Offset += Rect.WorldBox.Max.Y - node.Owner.Rect.WorldBox.Max.Y;
    }

    public void OnPotentialDrag(PointerEvent pointer) => _speed = 0;

    public void OnBeginDrag(PointerEvent pointer) => _isDragging = true;

    public void OnDrag(PointerEvent pointer) => Offset += pointer.Delta.Y;

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches)
    {
        _speed = 0;
        Offset -= notches * UnitsPerNotch;
    }

    // A press on the list is the list's, and must not reach a window around it that can itself be dragged.
    void IPressHandler.OnPointerDown(PointerEvent pointer) => _speed = 0;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _isDragging = false;

    protected override void OnAttached()
    {
        Owner.Add(new Clip());
        Owner.Add(new Panel(Color.Clear));
    }

    protected override void OnDisable() => (_isDragging, _speed) = (false, 0);

    protected override void LateUpdate()
    {
        Layout.Update();
        var seconds = Time.UnscaledDelta;
        if (_isDragging && seconds > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / seconds, 0.4f);
        }
        else
        {
            _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Pow(SpeedLeftAfterOneSecond, seconds);
            Offset = FollowsGrowth && Range > _lastRange ? Range : Offset + _speed * seconds;
        }

        (_lastOffset, _lastRange) = (Offset, Range);
    }
}
