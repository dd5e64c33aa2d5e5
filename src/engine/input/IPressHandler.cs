namespace Plumeline.Engine;

/// <summary>The press goes to the nearest object, from the one hit upwards, that handles presses.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also sent when a drag of another object takes the pointer over.</summary>
    void OnPointerUp(PointerEvent pointer);
}
