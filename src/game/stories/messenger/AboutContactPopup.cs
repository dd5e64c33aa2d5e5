/*
 * Copies a contact's portrait, name and description into the window when Init is called.
 */
namespace Vellicor;

public sealed class AboutContactPopup(WindowMotion motion, Image icon, Text contactName, Text info) : Popup(motion)
{
    public void Init(Contact contact)
    {
        icon.Sprite = contact.Icon;
        contactName.Value = contact.Name;
        info.Value = contact.Description;
    }
}
