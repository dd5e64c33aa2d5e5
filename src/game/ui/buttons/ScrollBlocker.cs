namespace Vellicor;

/// <summary>Keeps drags and the wheel on its object from reaching a scroll view above it.</summary>
public sealed class ScrollBlocker : Component, IDragHandler, IWheelHandler
{
    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnWheel(float notches)
    {
    }
}
