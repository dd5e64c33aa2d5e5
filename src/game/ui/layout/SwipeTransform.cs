/*
 * Slides two rectangles together by tweening their anchors between a shown and a hidden pair. Show
 * and Hide both go through Slide, which kills the running tween and starts from the present
 * anchors, so a slide can be reversed halfway. The pause is taken as Show begins and given back
 * when Hide has finished or the object is destroyed.
 */
namespace Vellicor;

/// <summary>A panel that slides in and out by moving its anchors, with a child that slides along.</summary>
public sealed class SwipeTransform(INode panel, INode child) : Component
{
    private readonly object _pauseHolder = new();
    private (Vector2 Min, Vector2 Max) _defaultChildAnchors;
    private Tween? _slide;

    /// <summary>The panel has begun to slide in.</summary>
    public event Action? OnShown;

    /// <summary>The panel has slid all the way out.</summary>
    public event Action? OnHidden;

    public enum ControlAxis
    {
        Horizontal,
        Vertical,
    }

    public ControlAxis Axis { get; init; }

    public float ShowDuration { get; init; }

    public Easing ShowEase { get; init; } = Ease.OutQuad;

    /// <summary>Holds a pause of the clock while shown.</summary>
    public bool Pause { get; init; }

    public (Vector2 Min, Vector2 Max) ShownAnchors { get; init; }

    public (Vector2 Min, Vector2 Max) ShownChildAnchors { get; init; }

    public void Show()
    {
        Slide(ShownAnchors, ShownChildAnchors);
        // Show may be called again before a hide has finished; the check keeps this holder from
        // pausing twice.
        if (Pause && !TimeController.IsObjectHoldingPause(_pauseHolder))
        {
            TimeController.Pause(_pauseHolder);
        }

        OnShown?.Invoke();
    }

    /// <summary>
    /// When hidden, the panel has anchors (0, 0) to (1, 1), and the child is back at the anchors it
    /// had in Awake.
    /// </summary>
    public void Hide() => Slide((Vector2.Zero, Vector2.One), _defaultChildAnchors).OnComplete(() =>
    {
        TimeController.Release(_pauseHolder);
        OnHidden?.Invoke();
    });

    protected override void Awake() => _defaultChildAnchors = (child.Owner.Rect.AnchorMin, child.Owner.Rect.AnchorMax);

    protected override void OnDestroy() => TimeController.Release(_pauseHolder);

    private Tween Slide((Vector2, Vector2) panelAnchors, (Vector2, Vector2) childAnchors)
    {
        _slide?.Kill();
        return _slide = Tween.Together(Move(panel.Owner.Rect, panelAnchors), Move(child.Owner.Rect, childAnchors)).Play(this);
    }

    private Tween Move(RectTransform rect, (Vector2 Min, Vector2 Max) to)
    {
        var (min, max) = (rect.AnchorMin, rect.AnchorMax);
        var axis = Axis == ControlAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        // The amount is per axis: at t 0.5 on Horizontal it is (0.5, 0), so X is halfway and Y
        // keeps its starting value.
        return Tween.Over(ShowDuration, t => (rect.AnchorMin, rect.AnchorMax) = (Vector2.Lerp(min, to.Min, axis * t), Vector2.Lerp(max, to.Max, axis * t)))
            .Eased(ShowEase);
    }
}
