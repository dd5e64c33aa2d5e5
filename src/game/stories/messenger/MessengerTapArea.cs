/*
 * Sorts the pointer input over the chat: wheel turns go straight to the scroll view, drags go
 * there once OnBeginDrag has accepted them, and clicks go to a control below or out through
 * OnClick.
 */
namespace Vellicor;

/// <summary>Lies over the chat. A tap advances the story unless a control is right below; drags go to the scroll view.</summary>
public sealed class MessengerTapArea(ScrollView scrollRect) : Component, IClickHandler, IDragHandler, IWheelHandler
{
    /// <summary>
    /// While false, Delegate is null and a drag has no effect.
    /// </summary>
    private bool _delegated;

    public event Action? OnClick;

    public void OnPotentialDrag(PointerEvent pointer) => scrollRect.OnPotentialDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Unequal movement on the two axes hands the drag over: (2, 9) does, (0, 0) does not.
        _delegated = Math.Abs(pointer.Delta.X) != Math.Abs(pointer.Delta.Y);
        Delegate?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Delegate?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        Delegate?.OnEndDrag(pointer);
        _delegated = false;
    }

    public void OnWheel(float notches) => scrollRect.OnWheel(notches);

    private ScrollView? Delegate => _delegated ? scrollRect : null;

    /// <summary>
    /// Implemented explicitly because the event already has this name.
    /// </summary>
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        // The first hit is skipped as the area itself. With fewer than two hits the tap advances
        // the story.
        if (HitTest.All(pointer.Position) is [_, var below, ..] && below.Find<IClickHandler>() is not null)
        {
            HitTest.Send<IClickHandler>(below, handler => handler.OnClick(pointer));
        }
        else
        {
            OnClick?.Invoke();
        }

        AudioController.PlaySound("PhoneMenuButton");
        _delegated = false;
    }
}
