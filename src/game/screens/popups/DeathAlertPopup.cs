/*
 * A popup with a single text, which Init sets.
 */
namespace Vellicor;

public sealed class DeathAlertPopup(WindowMotion motion, Text text) : Popup(motion)
{
    public void Init(string s) => text.Value = s;
}
