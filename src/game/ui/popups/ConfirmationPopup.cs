/*
 * Asks for a yes or a no: either button closes the popup, and yes runs the callback before it
 * closes.
 */
namespace Vellicor;

public class ConfirmationPopup(WindowMotion motion, Button yesButton, Button noButton) : Popup(motion)
{
    /// <summary>Call it once for each copy.</summary>
    public void Init(Action callback)
    {
        yesButton.Clicked += callback;
        yesButton.Clicked += Close;
        noButton.Clicked += Close;
    }
}
