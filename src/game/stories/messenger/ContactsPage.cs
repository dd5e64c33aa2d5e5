/*
 * Rebuilds the list each time it is enabled, so people met since then appear; with no contacts the
 * empty message shows instead.
 */
namespace Vellicor;

public sealed class ContactsPage(INode contentRect, ITemplate<ContactButton> contactButtonPrefab, INode emptyMessage) : Component
{
    protected override void OnEnable()
    {
        var contacts = Player.Character.Story.Contacts;
        contentRect.Owner.DestroyChildren();
        contacts.ForEach(contact => contactButtonPrefab.Instantiate(contentRect).Named($"Contact_{contact.Id}").Init(contact));
        emptyMessage.SetActive(contacts.Count == 0);
    }
}
