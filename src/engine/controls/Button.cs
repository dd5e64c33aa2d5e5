namespace Plumeline.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Runs the listeners as a click would.</summary>
    public void Click() => Clicked?.Invoke();

    protected override void Activate(PointerEvent pointer) => Click();
}
