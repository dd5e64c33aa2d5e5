/*
 * Holds the running story, its contact and its callback in one shared State. StartStory loads and
 * checks a story, records it and raises OnStoryStarted, on which Messenger opens the chat.
 * MessagesPage then reads CurrentStory line by line and calls EndStory after the last one. Each
 * way out passes through Reset, which also lets the tutorial go on.
 */
using Plumeline.Engine.Ink;

namespace Vellicor;

/// <summary>Plays one chat story at a time, and calls back when it has ended.</summary>
public static class StoryController
{
    /// <summary>
    /// Handlers are kept in State and not in a static field, so they last as long as that object.
    /// </summary>
    public static event Action<Contact> OnStoryStarted { add => Shared.OnStoryStarted += value; remove => Shared.OnStoryStarted -= value; }

    public static event Action OnStoryEnded { add => Shared.OnStoryEnded += value; remove => Shared.OnStoryEnded -= value; }

    public static Story? CurrentStory => Shared.Story;

    public static Contact? CurrentContact => Shared.Contact;

    public static bool IsStoryProceeding => CurrentStory is not null;

    private static State Shared => Run.State<State>();

    /// <summary>The callback runs at once for a story that was begun before, is missing, or cannot be played.</summary>
    public static void StartStory(string storyId, Contact? contact = null, Action? callback = null)
    {
        var stories = Player.Character.Story;
        // Checked before Reset, so asking for an old story leaves a running one alone.
        if (stories.IsStoryCompleted(storyId))
        {
            callback?.Invoke();
            return;
        }

        // Drops a story still running, without calling its callback.
        Reset();
        PauseTutorial(true);
        (Shared.Story, Shared.Contact, Shared.Callback) = (GetStory(storyId), contact, callback);
        if (CurrentStory is null || !PreprocessStory(CurrentStory))
        {
            // Cleared first, so the callback finds no story in progress and can start another.
            Reset();
            callback?.Invoke();
            return;
        }

        // Recorded at the start and not at the end, so a story that is cut short does not play
        // again.
        stories.AddCompletedStory(storyId);
        Shared.OnStoryStarted?.Invoke(CurrentContact!);
    }

    /// <summary>A new story at its beginning; null when there is none, or it is faulty.</summary>
    public static Story? GetStory(string id)
    {
        var assets = Run.Current.Assets;
        // English stands in when the chosen language has no text for this story.
        var json = assets.LoadText($"Stories/{id}_{Localization.ChooseLanguage(Application.IsEditor)}") ?? assets.LoadText($"Stories/{id}_english");
        try
        {
            var story = json is null ? null : new Story(json);
            if (story is { CanContinue: true })
            {
                // A fault in the opening shows now, before a chat has been opened for it.
                story.Continue();
                // Rewinds the trial step, or the first line would be missing from the chat.
                story.ResetState();
            }

            return story;
        }
        catch (StoryException exception)
        {
            Log.Error($"The story \"{id}\" cannot be played. {exception.Message}");
            return null;
        }
    }

    /// <summary>Reads the story's global tags. False when one of them is not understood.</summary>
    public static bool PreprocessStory(Story story)
    {
        // The loop goes on after a bad tag, so that each one is logged.
        var isUnderstood = true;
        foreach (var tag in story.GlobalTags)
        {
            var kind = StoryTagsDictionary.GetByTag(tag);
            if (kind is GlobalStoryTag)
            {
                MeetContact(kind.Process(tag));
                continue;
            }

            isUnderstood = false;
            Log.Error(kind is null
                ? "Can't find proper tag in dictionary. Something wrong with the source Inky file"
                : $"Global tags list contains non global tag \"{tag}\"");
        }

        // With no contact given and no tag for one, Unknown speaks, so OnStoryStarted has a
        // contact to pass on.
        Shared.Contact ??= ContactsDictionary.Unknown;
        return isUnderstood;
    }

    public static void EndStory()
    {
        // The callback still sees the story as current, while listeners of OnStoryEnded find it
        // cleared.
        Shared.Callback?.Invoke();
        Reset();
        Shared.OnStoryEnded?.Invoke();
    }

    public static void Reset()
    {
        PauseTutorial(false);
        (Shared.Story, Shared.Contact, Shared.Callback) = (null, null, null);
    }

    private static void PauseTutorial(bool isPaused)
    {
        // Without a running tutorial the flag is left as it is.
        if (TutorialController.IsTutorialProceeding)
        {
            TutorialController.IsPaused = isPaused;
        }
    }

    private static void MeetContact(string id)
    {
        // A second contact is reported, but it still replaces the first, even one passed to
        // StartStory.
        if (CurrentContact is not null)
        {
            Log.Error($"Story cant have multiple \"Contact\" tags ({CurrentContact})");
        }

        var contact = ContactsDictionary.GetById(id);
        if (contact is null)
        {
            Log.Error($"Failed to find contact with id: \"{id}\". \"Unknown\" used");
        }

        Player.Character.Story.AddContact(Shared.Contact = contact ?? ContactsDictionary.Unknown);
    }

    private sealed class State
    {
        /// <summary>
        /// Leaving the scene drops the story without its callback and without OnStoryEnded.
        /// </summary>
        public State() => SceneController.OnSceneSwapped += (_, _) => Reset();

        public Story? Story { get; set; }

        public Contact? Contact { get; set; }

        public Action? Callback { get; set; }

        public Action<Contact>? OnStoryStarted { get; set; }

        public Action? OnStoryEnded { get; set; }
    }
}
