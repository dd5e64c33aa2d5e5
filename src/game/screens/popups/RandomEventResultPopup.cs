/*
 * Shows a finished text, which RandomEventPopup composes beforehand.
 */
namespace Vellicor;

public sealed class RandomEventResultPopup(WindowMotion motion, Text message) : Popup(motion)
{
    public void Init(string text) => message.Value = text;
}
