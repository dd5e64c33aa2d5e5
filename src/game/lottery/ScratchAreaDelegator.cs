namespace Vellicor;

/// <summary>Lets a stroke begin beside the cover.</summary>
public sealed class ScratchAreaDelegator(ScratchArea area) : Component, IDragHandler
{
    // A pointer that went down before the ticket was in play has given the area no point to start from.
    private ScratchArea? _target;

    private ScratchArea? Target => _target is { IsRunning: true } ? _target : null;

    public void OnPotentialDrag(PointerEvent pointer)
    {
        _target = area.IsRunning ? area : null;
        Target?.OnPotentialDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => Target?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Target?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Target?.OnEndDrag(pointer);
}
