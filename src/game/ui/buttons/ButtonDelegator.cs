namespace Vellicor;

/// <summary>Makes the button of its object press another.</summary>
public sealed class ButtonDelegator(Button @delegate) : Component
{
    protected override void Awake() => Owner.Get<Button>().Clicked += @delegate.Click;
}
