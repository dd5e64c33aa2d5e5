namespace Vellicor;

/// <summary>The phone's page that plays a story as a chat, and otherwise lists the contacts.</summary>
public sealed class Messenger(ContactsPage contactsPage, MessagesPage messagesPage) : Screen
{
    public void ShowContactsPage()
    {
        messagesPage.SetActive(false);
        contactsPage.SetActive(true);
    }

    public void ShowMessagesPage()
    {
        contactsPage.SetActive(false);
        messagesPage.SetActive(true);
    }

    protected override void Awake() => StoryController.OnStoryStarted += OpenChat;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!messagesPage.IsStoryProceeding)
        {
            ShowContactsPage();
        }
    }

    protected override void OnDestroy() => StoryController.OnStoryStarted -= OpenChat;

    private void OpenChat(Contact contact)
    {
        // From now, not from when the chat is on screen: a tap in between would strand the story.
        UIController.CanSwapScreens = false;
        UIController.ShowScreen("PhoneScreen", screen => (screen as PagedScreen)?.ShowPage(this, _ =>
        {
            ShowMessagesPage();
            messagesPage.Init(contact);
        }));
    }
}
