/*
 * Plays a click sound through an event trigger, for objects that have no button of their own to
 * listen to; Awake finds the click entry, and enabling and disabling add and remove the listener.
 */
namespace Vellicor;

/// <summary>Gives the event trigger of its object a click sound.</summary>
public class CommonEventTrigger : Component
{
    private EventTrigger.Entry _onPointerClick = null!;

    public bool PlaySound { get; init; } = true;

    protected override void Awake()
    {
        var trigger = Owner.Get<EventTrigger>();
        // Reuses an existing click entry, whose other listeners stay, and adds one only if there
        // is none. OnEnable and OnDisable use the field unchecked, so this must run before them.
        _onPointerClick = trigger.Entries.Find(entry => entry.Kind == PointerEventKind.Click) ?? trigger.Add(PointerEventKind.Click);
    }

    protected override void OnEnable() => _onPointerClick.Listeners += HandleClick;

    protected override void OnDisable() => _onPointerClick.Listeners -= HandleClick;

    private void HandleClick(PointerEvent pointer)
    {
        if (PlaySound)
        {
            AudioController.PlaySound("Button_Click");
        }
    }
}
