/*
 * Plays one step of a tutorial and reports when it is done. Init switches objects and starts the
 * Play routine, which applies values, shows the card, bubble and hand, and then listens for a tap
 * or a scratch. Either one leads to Complete, which clears up and raises OnCompleted for Tutorial
 * to move on. A step needs a ClickTarget, a Stat or a ScratchController, since nothing else
 * completes it.
 */
namespace Vellicor;

/// <summary>One step: it may set values, and show a card, a bubble and a hand. A tap or a scratched card completes it.</summary>
public sealed class TutorialStep(string name)
{
    /// <summary>
    /// The card, bubble and hand made for this step, kept so that Complete can destroy them.
    /// </summary>
    private readonly List<INode> _tempObjects = [];
    /// <summary>
    /// Starts as the given ClickTarget, but Play replaces it with the card's accept button when
    /// there is a Stat.
    /// </summary>
    private Button? _clickTarget;

    public event Action? OnCompleted;

    /// <summary>The step has given money or tickets.</summary>
    public event Action? OnGift;

    public string Name => name;

    public bool StartsFromMainScreen { get; init; }

    /// <summary>Seconds of game time before anything is shown.</summary>
    public float Delay { get; init; }

    /// <summary>
    /// Replaces the character's health, where TicketsValue and MoneyValue are added to what is
    /// there: 50 here sets health to 50, while a MoneyValue of 50 adds 50. Null changes nothing.
    /// </summary>
    public float? HealthValue { get; init; }

    public float? HappinessValue { get; init; }

    public int? TicketsValue { get; init; }

    public int? MoneyValue { get; init; }

    /// <summary>A card whose accept button becomes the target of the tap and of the hand.</summary>
    public StatContent? Stat { get; init; }

    public BubbleContent? Bubble { get; init; }

    public HandContent? Hand { get; init; }

    /// <summary>Switched on for the step, and off after it.</summary>
    public Button? ClickTarget { get => _clickTarget; init => _clickTarget = value; }

    /// <summary>A card scratched open on it completes the step.</summary>
    public ScratchController? ScratchController { get; init; }

    public INode[] EnabledObjects { get; init; } = [];

    public INode[] DisabledObjects { get; init; } = [];

    /// <summary>
    /// The switching happens at once, ahead of Delay. An object in both lists ends up off.
    /// </summary>
    public void Init()
    {
        EnabledObjects.SetActive(true);
        DisabledObjects.SetActive(false);
        // A step is a plain object and not a component, so the UI controller runs the routine for
        // it.
        UIController.StartUIRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.EndOfFrame;
        if (StartsFromMainScreen)
        {
            UIController.ShowMainScreen();
        }

        if (Delay > 0)
        {
            yield return Wait.Seconds(Delay);
        }

        ApplyValues(Player.Character);
        // The card must exist before this point is passed, as its button serves both the tap and
        // the hand below.
        _clickTarget = Stat is null ? _clickTarget : ShowCard(Stat).AcceptButton;
        _clickTarget?.SetActive(true);
        _clickTarget?.Clicked += Complete;
        ScratchController?.OnScratched += Complete;
        if (Bubble is not null)
        {
            var bubble = Place(Bubble.Prefab, Bubble.Target, Bubble.Offset);
            bubble.Rect.Pivot = Bubble.Pivot;
            bubble.Init(Bubble.Key.Localize(parse: true), Bubble.Width);
        }

        // With a card the hand points at its accept button and Hand.Target is ignored; without
        // one, a null target means no hand.
        if (Hand is not null && (Stat is null ? Hand.Target : _clickTarget) is { } handTarget)
        {
            Place(Hand.Prefab, handTarget, Hand.Offset).Rect.Rotation = Hand.Rotation;
        }
    }

    private void ApplyValues(Character character)
    {
        character.Modifiers.Health = HealthValue ?? character.Modifiers.Health;
        character.Modifiers.Happiness = HappinessValue ?? character.Modifiers.Happiness;
        // PaidTicketsCount is a running count, so an absent value adds 0 where health above writes
        // back its own value.
        Player.Lottery.PaidTicketsCount += TicketsValue ?? 0;
        character.Wallet.Add(MoneyValue ?? 0);
        // Comparing null with 0 gives false, so a step without a gift, or one that takes money
        // away, raises nothing.
        if (TicketsValue > 0 || MoneyValue > 0)
        {
            // Raised after the values are in place, because Tutorial's handler marks the tutorial
            // completed and saves: the gift is already there when it does.
            OnGift?.Invoke();
        }
    }

    private StatCard ShowCard(StatContent stat)
    {
        // The cast needs the types from Job up to have the same numbers in PropertyType, so
        // reordering either enum would reset the wrong property. Lower types have no property to
        // reset.
        if (stat.Type >= StatType.Job)
        {
            // Done before the card is built, so the card is set up against a property that is
            // already back at 0.
            Player.Character.Properties.SetByType((PropertyType)stat.Type, 0);
        }

        var card = stat.CardPrefab.Instantiate(stat.Container);
        // The type must have a table and the id a row in it: both lookups can give null, and
        // neither is checked here.
        card.Init(DictionaryLocator.GetByType(stat.Type)!.GetStatById(stat.Id)!);
        _tempObjects.Add(card);
        return card;
    }

    /// <summary>
    /// The copy becomes a child of its target, with the offset counted from the target's centre.
    /// </summary>
    private T Place<T>(ITemplate<T> prefab, INode target, Vector2 offset) where T : Component
    {
        var copy = prefab.Instantiate(target).At(Anchor.Center, offset.X, offset.Y);
        _tempObjects.Add(copy);
        return copy;
    }

    private void Complete()
    {
        // Both sources are detached, so whichever of tap and scratch comes first completes the
        // step and the other cannot do so again.
        _clickTarget?.Clicked -= Complete;
        ScratchController?.OnScratched -= Complete;
        _clickTarget?.SetActive(false);
        // Destroys the whole object that carries the component, not the component alone.
        _tempObjects.ForEach(temporary => temporary.Owner.Destroy());
        // Undone before OnCompleted is raised, so the next step's Init has the last word: an
        // object that both steps enable goes off here and on again there.
        EnabledObjects.SetActive(false);
        DisabledObjects.SetActive(true);
        (var completed, OnCompleted) = (OnCompleted, null);
        // The handlers were taken and cleared first, so a step that is played again does not call
        // NextStep twice.
        completed?.Invoke();
    }

    public sealed record StatContent(StatType Type, int Id, ITemplate<StatCard> CardPrefab, INode Container);

    /// <param name="Offset">From the target's centre to the bubble's pivot.</param>
    public sealed record BubbleContent(string Key, ITemplate<TutorialBubble> Prefab, INode Target, Vector2 Pivot, Vector2 Offset, float Width);

    /// <summary>
    /// Target may be null when the step has a card, as the hand then points at the card's button.
    /// </summary>
    public sealed record HandContent(ITemplate<TutorialHand> Prefab, INode? Target, Vector2 Offset, float Rotation);
}
