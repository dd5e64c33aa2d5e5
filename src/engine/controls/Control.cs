namespace Plumeline.Engine;

/// <summary>Something that is clicked. It and all below it look pressed or disabled by themselves.</summary>
public abstract class Control : Component, IPressHandler, IClickHandler
{
    private bool _isPressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>False for areas, such as a backdrop, that should not react visibly.</summary>
    public bool ShowsState { get; init; } = true;

    /// <summary>The graphic that stands for the control: its own object's, unless another is set.</summary>
    public Graphic? TargetGraphic { get => field ?? Owner.Graphic; init; }

    /// <summary>Interactable, and below no group that is not.</summary>
    public bool TakesInput => Interactable && Owner.Ancestry().All(o => o.Group?.Interactable != false);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => SetPressed(TakesInput);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetPressed(false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (TakesInput)
        {
            Activate(pointer);
        }
    }

    protected abstract void Activate(PointerEvent pointer);

    protected override void OnAttached() => (Owner.Graphic ?? Owner.Add(new Panel(Color.Clear))).CatchesPointer = true;

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        _isPressed = isPressed;
        ShowState();
    }

    private void ShowState() => Owner.ControlState =
        !ShowsState ? ControlState.Normal : !Interactable ? ControlState.Disabled : _isPressed ? ControlState.Pressed : ControlState.Normal;
}
