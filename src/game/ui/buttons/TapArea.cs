/*
 * Adds a centred child of the given size whose trigger catches press, release and click events and
 * sends each to the matching handlers on the owner itself.
 */
namespace Vellicor;

/// <summary>Gives its object a touch area of another size than its picture.</summary>
public sealed class TapArea(float width, float height) : Component
{
    protected override void Awake()
    {
        var trigger = Layout.New(new EmptyGraphic()).Named("TapArea").At(Anchor.Center).Size(width, height).With(new EventTrigger());
        // The owner's handlers get the pointer event just as the child received it.
        trigger.Add(PointerEventKind.Down, pointer => HitTest.Send<IPressHandler>(Owner, handler => handler.OnPointerDown(pointer)));
        trigger.Add(PointerEventKind.Up, pointer => HitTest.Send<IPressHandler>(Owner, handler => handler.OnPointerUp(pointer)));
        trigger.Add(PointerEventKind.Click, pointer => HitTest.Send<IClickHandler>(Owner, handler => handler.OnClick(pointer)));
        trigger.Owner.SetParent(Owner);
    }
}
