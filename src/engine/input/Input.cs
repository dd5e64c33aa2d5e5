/*
 * Queues pointer, wheel, text, key and focus events as actions, which Dispatch runs in order of
 * arrival. Press looks up the handlers under the pointer and keeps them in _pressed, _clicked and
 * _dragged; they are separate searches, so they may be different objects. Move can turn the press
 * into a drag, and Release settles whether it was a click and clears all three.
 */
namespace Plumeline.Engine;

/// <summary>Takes a host's events at any time and hands them to the scene at the start of the next frame.</summary>
public sealed class Input
{
    /// <summary>
    /// A straight distance from where the press began: a move of (3, 4) is 5 and no drag yet, (4,
    /// 5) is about 6.4 and starts one.
    /// </summary>
    private const float DragThreshold = 6;

    private readonly Queue<Action> _events = new();
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    private SceneObject? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public static Vector2 PointerPosition => Run.Current.Input.Position;

    internal TextInput? FocusedField { get; set; }

    // A field in a window that is closing keeps the focus, and must not take a second Enter.
    private TextInput? ListeningField => FocusedField is { TakesInput: true } ? FocusedField : null;

    private Vector2 Position { get; set; }

    public void PointerDown(Vector2 position) => _events.Enqueue(() => Press(position));

    public void PointerMove(Vector2 position) => _events.Enqueue(() => Move(position));

    public void PointerUp(Vector2 position) => _events.Enqueue(() =>
    {
        // Brings Position to the place of release before the click test. A jump past the threshold
        // still becomes a drag and rules out the click.
        Move(position);
        Release(mayClick: true);
    });

    public void Wheel(float notches) => _events.Enqueue(() =>
        HitTest.Send<IWheelHandler>(HitTest.FindHandler<IWheelHandler>(HitTest.Front(Position)), handler => handler.OnWheel(notches)));

    /// <summary>
    /// The field is looked up when the event runs, so an earlier event in the queue can change who
    /// gets the text.
    /// </summary>
    public void Type(string text) => _events.Enqueue(() => ListeningField?.Insert(text));

    public void PressKey(Key key) => _events.Enqueue(() => ListeningField?.Edit(key));

    public void SetFocus(bool hasFocus) => _events.Enqueue(() =>
    {
        if (!hasFocus)
        {
            // The release may not arrive without focus, so the press or drag ends here.
            Release(mayClick: false);
        }

        Run.Current.SetFocus(hasFocus);
    });

    internal void Dispatch()
    {
        // Events queued by a handler during the loop still run in this pass.
        while (_events.TryDequeue(out var next))
        {
            Log.Guard(next);
        }
    }

    private void Press(Vector2 position)
    {
        // A press that was not released is closed first, while the fields still name its objects.
        Release(mayClick: false);
        Position = _pressPosition = position;

        // After a slow frame two clicks arrive together, and what the first one put over the screen must catch the second.
        Layout.Update();
        var hit = HitTest.Front(position);
        _pressed = HitTest.FindHandler<IPressHandler>(hit);
        _clicked = HitTest.FindHandler<IClickHandler>(hit);
        _dragged = HitTest.FindHandler<IDragHandler>(hit);
        HitTest.Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(new PointerEvent(position)));
        HitTest.Send<IDragHandler>(_dragged, handler => handler.OnPotentialDrag(new PointerEvent(position)));
    }

    private void Move(Vector2 position)
    {
        // The delta needs the old Position, so it is taken before the next line overwrites it.
        var pointer = new PointerEvent(position, position - Position);
        Position = position;
        if (!_isDragging && _dragged is not null && Vector2.Distance(position, _pressPosition) >= DragThreshold)
        {
            _isDragging = true;
            _clicked = null;
            if (_pressed != _dragged)
            {
                // The pressed object loses the pointer to the dragged one. LetGo also clears
                // _pressed, so Release does not send a second OnPointerUp.
                LetGo();
            }

            HitTest.Send<IDragHandler>(_dragged, handler => handler.OnBeginDrag(pointer));
        }

        // The move that begins a drag also sends its first OnDrag; a release on the spot sends
        // none.
        if (_isDragging && pointer.Delta != Vector2.Zero)
        {
            HitTest.Send<IDragHandler>(_dragged, handler => handler.OnDrag(pointer));
        }
    }

    private void Release(bool mayClick)
    {
        var pointer = new PointerEvent(Position);
        // Decided before LetGo, whose handlers may change what lies under the pointer.
        var isClick = mayClick && _clicked is not null && _clicked == HitTest.FindHandler<IClickHandler>(HitTest.Front(Position));
        LetGo();
        HitTest.Send<IClickHandler>(isClick ? _clicked : null, handler => handler.OnClick(pointer));
        HitTest.Send<IDragHandler>(_isDragging ? _dragged : null, handler => handler.OnEndDrag(pointer));
        (_clicked, _dragged, _isDragging) = (null, null, false);
    }

    private void LetGo()
    {
        HitTest.Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(new PointerEvent(Position)));
        _pressed = null;
    }
}
