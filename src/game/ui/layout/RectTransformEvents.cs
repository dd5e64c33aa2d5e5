/*
 * Turns the resize callback of its object into an event that others can subscribe to.
 */
namespace Vellicor;

public sealed class RectTransformEvents : Component
{
    public event Action<RectTransform>? OnRectTransformChanged;

    protected override void OnResized() => OnRectTransformChanged?.Invoke(Rect);
}
