/*
 * Turns the current story into bubbles. Init, a tap and a chosen answer all lead to ContinueStory,
 * which adds the next line, takes a lone choice by itself, offers several as buttons, or ends the
 * story. StoryController must hold a story before Init, since Story is read without a check for
 * null. Screens stay locked from the moment the page is enabled until the story ends or the page
 * is disabled.
 */
using Plumeline.Engine.Ink;

namespace Vellicor;

/// <summary>The chat. It moves at the pace of the player's taps.</summary>
public sealed class MessagesPage(ScrollView scrollRect, MessengerTapArea tapArea, Text hintLabel, Text contactName, Image contactIcon, Button contactInfoButton)
    : Component
{
    /// <summary>
    /// Stops a story whose lone choices run in a circle. The count starts at 0 and is compared with
    /// a greater-than, so 101 such choices are taken before the next pass gives up.
    /// </summary>
    private const int MaxSilentChoices = 100;

    /// <summary>
    /// The open answers only; other bubbles are not tracked.
    /// </summary>
    private readonly List<MessengerMessage> _choiceMessages = [];
    private Contact _contact = ContactsDictionary.Unknown;

    public required ITemplate<MessengerMessage> IncomingBubble { get; init; }

    public required ITemplate<MessengerMessage> PlayerBubble { get; init; }

    public required ITemplate<MessengerMessage> ChoiceBubble { get; init; }

    public required ITemplate<MessengerMessage> ResourcesBubble { get; init; }

    public required ITemplate<ImageMessengerMessage> ImageBubble { get; init; }

    public INode[] EnabledObjects { get; init; } = [];

    /// <summary>Switched off while a story plays.</summary>
    public INode[] DisabledObjects { get; init; } = [];

    /// <summary>
    /// Messenger reads this to keep the chat on screen instead of the contacts.
    /// </summary>
    public bool IsStoryProceeding { get; private set; }

    private static Story Story => StoryController.CurrentStory!;

    private SceneObject Content => scrollRect.Content!.Owner;

    public void Init(Contact contact)
    {
        _contact = contact;
        SetPlaying(true);
        contactName.Value = contact.Name;
        contactIcon.Sprite = contact.Icon;
        ContinueStory(isAnswer: false, continueAfterAnswer: true);
    }

    protected override void Awake()
    {
        tapArea.OnClick += HandleTap;
        contactInfoButton.Clicked += ShowContact;
    }

    protected override void OnEnable() => UIController.CanSwapScreens = false;

    protected override void OnDisable()
    {
        UIController.CanSwapScreens = true;
        Content.DestroyChildren();
        // The bubbles in it have just been destroyed with the rest of the content.
        _choiceMessages.Clear();
    }

    private void SetPlaying(bool isPlaying)
    {
        IsStoryProceeding = isPlaying;
        EnabledObjects.SetActive(isPlaying);
        DisabledObjects.SetActive(!isPlaying);
    }

    private void HandleTap()
    {
        // The window takes a moment to slide out after the last line.
        if (IsStoryProceeding)
        {
            ContinueStory(isAnswer: false, continueAfterAnswer: true);
            // Zero is the bottom, where the newest bubble is.
            scrollRect.VerticalNormalizedPosition = 0;
        }
    }

    private void ShowContact()
    {
        if (_contact != ContactsDictionary.Unknown)
        {
            PopupController.Show<AboutContactPopup>().Init(_contact);
        }
    }

    /// <param name="silentChoices">How many lone choices in a row have given themselves without leading to a line.</param>
    private void ContinueStory(bool isAnswer, bool continueAfterAnswer, int silentChoices = 0)
    {
        // On at each step; ProcessChoices switches it off again when there is a choice to make.
        tapArea.SetActive(true);
        if (NextLine() is { } line)
        {
            // The first line after a choice is the player's own and goes into the player's bubble.
            if (!isAnswer)
            {
                ProcessInLine(line);
                return;
            }

            ProcessOutLine(line);
            // After a tapped answer the reply follows at once. After a lone choice, the reply
            // waits for a tap.
            if (continueAfterAnswer)
            {
                ContinueStory(isAnswer: false, continueAfterAnswer);
            }
        }
        else if (silentChoices > MaxSilentChoices)
        {
            Log.Error("The story has stopped. Its choices lead round without a line.");
            EndStory();
        }
        else if (Story.CurrentChoices is [var only])
        {
            // Nothing to decide, so no button is shown. The count goes up here and falls back to 0
            // once a line appears.
            Story.ChooseChoiceIndex(only.Index);
            ContinueStory(isAnswer: true, continueAfterAnswer: false, silentChoices + 1);
        }
        else if (Story.CurrentChoices.Count > 1)
        {
            ProcessChoices();
        }
        else
        {
            EndStory();
        }
    }

    /// <summary>Null at a choice and at the end. A story that fails ends there, so that its row is still taken.</summary>
    private static string? NextLine()
    {
        try
        {
            while (Story.CanContinue)
            {
                var line = Story.Continue().Trim();
                // Blank lines are skipped, but one with tags is kept, since an image or resources
                // may hang on it.
                if (line.Length > 0 || Story.CurrentTags.Count > 0)
                {
                    return line.PreProcess();
                }
            }
        }
        catch (StoryException exception)
        {
            Log.Error($"The story has stopped. {exception.Message}");
        }

        return null;
    }

    private void ProcessInLine(string text)
    {
        // Tags without a result add no bubble, and the story waits for the next tap.
        if (StoryTagsDictionary.ProcessLine(Story.CurrentTags) is not var (type, results))
        {
            return;
        }

        if (type == StoryTagType.Resources)
        {
            AddResources(text, results.Trim());
        }
        else if (type == StoryTagType.Image)
        {
            var bubble = ImageBubble.Instantiate(Content);
            bubble.Init(_contact, text);
            bubble.SetImage(results);
        }
        else
        {
            IncomingBubble.Instantiate(Content).Init(_contact, text);
        }

        hintLabel.Value = "tap_to_continue".Localize();
    }

    private void AddResources(string text, string results)
    {
        if (results.Length == 0)
        {
            Log.Error("Empty resources message. Something went wrong");
        }

        var bubble = ResourcesBubble.Instantiate(Content);
        // Set by hand, because the Init below is the one inherited from LogEntry, which knows no
        // contact. It is used for its noLifeRoutine of false, where MessengerMessage passes true.
        bubble.Contact = _contact;
        bubble.Init($"{text}\n{results}", selfDestructable: false, noLifeRoutine: false, dontResizeOnEnable: false);
    }

    private void ProcessOutLine(string text)
    {
        PlayerBubble.Instantiate(Content).Init(null, text);
        hintLabel.Value = "tap_to_continue".Localize();
    }

    private void ProcessChoices()
    {
        foreach (var choice in Story.CurrentChoices)
        {
            var bubble = ChoiceBubble.Instantiate(Content).Named($"Choice{choice.Index}");
            bubble.Init(null, choice.Text.Trim().PreProcess());
            // Each pass has its own choice variable, so each button keeps its own index.
            bubble.Owner.AllBelow<Button>().First().Clicked += () => Choose(choice.Index);
            _choiceMessages.Add(bubble);
        }

        // From here only a button can move the story on.
        tapArea.SetActive(false);
        hintLabel.Value = "choose_answer".Localize();
    }

    private void Choose(int index)
    {
        Story.ChooseChoiceIndex(index);
        // Removed before the story continues, so that the answer is not added below the old
        // options.
        _choiceMessages.ForEach(bubble => bubble.Owner.DestroyNow());
        _choiceMessages.Clear();
        ContinueStory(isAnswer: true, continueAfterAnswer: true);
        scrollRect.VerticalNormalizedPosition = 0;
    }

    private void EndStory()
    {
        // First, so that a tap during the closing slide is ignored by HandleTap.
        SetPlaying(false);
        // Must come before ShowMainScreen, which changes the screen.
        UIController.CanSwapScreens = true;
        // Clears CurrentStory, so nothing after this may read Story.
        StoryController.EndStory();
        UIController.ShowMainScreen();
    }
}
