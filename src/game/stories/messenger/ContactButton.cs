/*
 * Shows a contact's portrait and name, and opens an AboutContactPopup for that contact when
 * clicked.
 */
namespace Vellicor;

public sealed class ContactButton(Image icon, Text name, Button button) : Component
{
    public Contact? Contact { get; private set; }

    public void Init(Contact contact)
    {
        Contact = contact;
        icon.Sprite = contact.Icon;
        name.Value = contact.Name;
        button.Clicked += () => PopupController.Show<AboutContactPopup>().Init(contact);
    }
}
