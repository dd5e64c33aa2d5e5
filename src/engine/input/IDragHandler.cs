namespace Plumeline.Engine;

public interface IDragHandler
{
    /// <summary>The pointer is down and may yet be dragged.</summary>
    void OnPotentialDrag(PointerEvent pointer)
    {
    }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
