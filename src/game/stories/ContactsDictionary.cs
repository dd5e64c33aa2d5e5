/*
 * A fixed list of contacts, looked up by id. The initializers run from top to bottom: All needs
 * the ids, and Unknown needs All, so their order must stay.
 */
namespace Vellicor;

public static class ContactsDictionary
{
    public static IReadOnlyList<string> ContactsIDs { get; } =
    [
        "agent", "alexi", "barry", "christine", "daughter", "dave", "dean", "diane", "director", "janis", "jeff", "josie",
        "leslie", "lily", "luke", "manager", "matt", "old_lady", "parents", "partner", "ray", "son", "unknown",
    ];

    public static IReadOnlyList<Contact> All { get; } = [.. ContactsIDs.Select(id => new Contact(id))];

    /// <summary>Tells the stories that name nobody, and never joins the contact list.</summary>
    public static Contact Unknown { get; } = GetById("unknown")!;

    public static Contact? GetById(string id) => All.FirstOrDefault(contact => contact.Id == id);

    /// <summary>
    /// The result follows the order of All, not of ids, and an id without a contact is dropped.
    /// </summary>
    public static List<Contact> GetByIds(ICollection<string> ids) => [.. All.Where(contact => ids.Contains(contact.Id))];
}
