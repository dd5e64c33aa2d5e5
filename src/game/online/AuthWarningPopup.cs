/*
 * Warns a guest, and on the continue button closes before running the callback from Init. Without
 * a callback the button only closes the popup.
 */
namespace Vellicor;

/// <summary>Tells a guest what playing without an account means.</summary>
public sealed class AuthWarningPopup(WindowMotion motion, Button continueButton) : Popup(motion)
{
    private Action? _onContinue;

    public void Init(Action onContinue) => _onContinue = onContinue;

    protected override void Awake()
    {
        base.Awake();
        continueButton.Clicked += Continue;
    }

    private void Continue()
    {
        Close();
        _onContinue?.Invoke();
    }
}
