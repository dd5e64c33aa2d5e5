namespace Vellicor;

/// <summary>The stories that a character has begun, and the people met in them.</summary>
public sealed class StoryDataManager(SaveData.CharacterData.StoryData data) : DataManager<SaveData.CharacterData.StoryData>(data)
{
    public event Action<Contact>? OnContactAdded;

    /// <summary>In the order in which they were met.</summary>
    public List<Contact> Contacts => [.. Data.Contacts.Select(record => ContactsDictionary.GetById(record.Id)).OfType<Contact>()];

    public bool IsStoryCompleted(string id) => Data.CompletedStories.Contains(id);

    public void AddCompletedStory(string id)
    {
        if (!IsStoryCompleted(id))
        {
            Data.CompletedStories.Add(id);
        }

        Player.Save();
    }

    public void AddContact(Contact contact)
    {
        if (contact != ContactsDictionary.Unknown && !Data.Contacts.Exists(record => record.Id == contact.Id))
        {
            Data.Contacts.Add(new SaveData.CharacterData.ContactData(contact.Id));
            OnContactAdded?.Invoke(contact);
            Player.Save();
        }
    }

    public void ResetEvents() => OnContactAdded = null;
}
