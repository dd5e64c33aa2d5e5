/*
 * Passes the press, release and click of its object on to listeners kept in entries, each bound to
 * one kind of event. The interface methods funnel into Raise, which picks the entries by kind.
 */
namespace Plumeline.Engine;

/// <summary>Turns the pointer events of its object into events that others can listen to.</summary>
public sealed class EventTrigger : Component, IPressHandler, IClickHandler
{
    public List<Entry> Entries { get; } = [];

    public Entry Add(PointerEventKind kind, Action<PointerEvent>? listener = null)
    {
        Entries.Add(new Entry(kind) { Listeners = listener });
        return Entries[^1];
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    /// <summary>
    /// FindAll copies the matches first, so a listener may add or remove entries while they run; an
    /// entry added then waits for the next event.
    /// </summary>
    private void Raise(PointerEventKind kind, PointerEvent pointer) =>
        Entries.FindAll(entry => entry.Kind == kind).ForEach(entry => entry.Listeners?.Invoke(pointer));

    public sealed class Entry(PointerEventKind kind)
    {
        public PointerEventKind Kind => kind;

        public Action<PointerEvent>? Listeners { get; set; }
    }
}
