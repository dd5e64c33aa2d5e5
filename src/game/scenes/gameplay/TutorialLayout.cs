using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>
/// The tutorials' content. A tutorial covers the screen and takes every tap but the one that its step asks for,
/// so no order of taps can lead the player astray.
/// </summary>
internal sealed class TutorialLayout
{
    private const float BubbleWidth = 344;
    private const int GiftTickets = 3;

    // Heights from the middle of the screen, for a bubble's top edge and for a card's middle.
    private const float High = 160;
    private const float Low = -172;
    private const float CardY = 4;

    /// <summary>Long enough for a window to finish sliding.</summary>
    private const float Slide = 0.5f;

    private readonly Panel _canvas = New(new Panel(Color.Clear)).Fill().OnLayer(Layers.Tutorial);

    private static Template<TutorialBubble> BubbleTemplate => new(nameof(TutorialBubble), () =>
    {
        var message = BodyText().Sized();
        var bubble = Row(Picture("Story/Contacts/Icons/ray").Size(Sizes.Button), message.Grow()).Gap(Space.Medium).Padding(Space.Medium)
            .Outlined(Sizes.SheetRadius);
        bubble.Add(new Animator(new AnimatorState("Pop", 0.25f, t => bubble.Rect.Scale = new Vector2(0.9f + 0.1f * Ease.OutBack(t))))).Play("Pop");
        return bubble.With(new TutorialBubble(message));
    });

    // The object is the fingertip: the glove hangs below it, and turns with it.
    private static Template<TutorialHand> HandTemplate => new(nameof(TutorialHand), () =>
    {
        var glove = Picture("Ui/Hand").Size(Sizes.Tile).At(Anchor.Top);
        var poke = new AnimatorState("Poke", 0.9f, t => glove.Rect.AnchoredPosition = new Vector2(0, -Space.Medium * Ease.Wave(t))) { Loop = true };
        return new SceneObject("", glove).OnLayer(Layers.TutorialPointer).Also(new Animator(poke)).With(new TutorialHand());
    });

    /// <summary>The chain for a new character: the basics, and then the lottery.</summary>
    public static INode Chain(HudLayout hud, LotteryLayout lottery)
    {
        var second = new TutorialLayout().Lottery(lottery);
        var first = new TutorialLayout().Basics(hud, second);
        return Layer(first, second).Named("Tutorials").With(new TutorialsInitializer(first, second));
    }

    /// <summary>Starts a tour that only shows and tells. A tutorial is gone once it ends, so each tour is a new one.</summary>
    public static void StartTour(HudLayout hud) => new Template<Tutorial>("Tour", () => new TutorialLayout().Tour(hud)).Instantiate().Button_Start();

    /// <summary>Points up at the thing from below.</summary>
    private static TutorialStep.HandContent Under(INode? target) => new(HandTemplate, target, new Vector2(0, -Space.Small), 0);

    private static TutorialStep.HandContent Over(INode target) => new(HandTemplate, target, new Vector2(0, Space.Small), 180);

    /// <summary>An unseen copy of a control's touch area, above the tutorial's cover.</summary>
    private static EmptyGraphic Opening(INode target)
    {
        var opening = New(new EmptyGraphic()).Fill().Inactive().OnLayer(Layers.TutorialPointer);
        target.Containing(opening);
        return opening;
    }

    private Tutorial Basics(HudLayout hud, Tutorial next) => Layer(_canvas).Named("StartTutorial").With(new Tutorial(
        TutorialId.Start,
        _canvas,
        Tell("welcome", Under(hud.Date)),
        Tell("money", Under(hud.MoneyIcon)),
        Tell("health", Under(hud.HealthButton), health: 96),
        Offer("item", StatType.Health, 0, CardTemplates.Item(StatType.Health)),
        Tell("happiness", Under(hud.HappinessButton)),
        Offer("home", StatType.Accommodation, 1, CardTemplates.Accommodation),
        Offer("job", StatType.Job, 1, CardTemplates.Job, Slide),
        Tell("balance", Under(hud.Balance), Slide),
        Tell("ladders", Over(hud.TabBar.Owner.Children[0])),
        Tell("phone", Under(hud.PhoneButton)))
    {
        BeginAutomatically = true,
        NextTutorial = next,
        HiddenCanvasGroups = [hud.Worries.With(new CanvasGroup())],
    });

    private Tutorial Tour(HudLayout hud) => Layer(_canvas).With(new Tutorial(
        TutorialId.Start,
        _canvas,
        Tell("money", Under(hud.MoneyIcon), Slide),
        Tell("health", Under(hud.HealthButton)),
        Tell("happiness", Under(hud.HappinessButton)),
        Tell("balance", Under(hud.Balance)),
        Tell("ladders", Over(hud.TabBar.Owner.Children[0]))));

    private Tutorial Lottery(LotteryLayout lottery)
    {
        var cover = lottery.FirstTicket.ScratchArea;
        return Layer(_canvas).Named("LotteryTutorial").With(new Tutorial(
            TutorialId.Lottery,
            _canvas,
            Press("lottery", lottery.OpenButton, High - Sizes.Hud, tickets: GiftTickets),
            Press("ticket", lottery.FirstTicket.Button, 0, Slide),
            new TutorialStep("scratch")
            {
                Bubble = Bubble("scratch", Low),
                ScratchController = lottery.ScratchController,
                EnabledObjects = [Opening(cover).Fill(-Space.Large).Also(new ScratchAreaDelegator(cover))],
            },
            Press("check", lottery.CheckButton, Layout.Screen.Max.Y - Sizes.Hud),
            Press("win", lottery.WinCloseButton, Low - Sizes.Tile, delay: 1.6f),
            Press("done", lottery.CloseButton, 0, delay: 1))
        {
            EndDelay = Slide,
        });
    }

    private TutorialStep.BubbleContent Bubble(string topic, float top) =>
        new($"tutorial_{topic}", BubbleTemplate, _canvas, Anchor.Top, new Vector2(0, top), BubbleWidth);

    /// <summary>A step that a tap anywhere completes.</summary>
    private TutorialStep Tell(string topic, TutorialStep.HandContent hand, float delay = 0, float? health = null)
    {
        var hint = Row(Caption("tap_to_continue").Tinted(Palette.Card)).Padding(Space.Large, Space.Small).Filled(Palette.Accent, Sizes.Round).At(Anchor.Center, y: CardY);
        var anywhere = Layer(hint).Named("TutorialNext").Inactive().OnLayer(Layers.TutorialPointer).With(new Button { ShowsState = false }).Also(new CommonButton());
        _canvas.Containing(anywhere);
        return new TutorialStep(topic) { Bubble = Bubble(topic, High), Hand = hand, ClickTarget = anywhere, Delay = delay, HealthValue = health };
    }

    /// <summary>A step that shows a row's own card, and is completed by taking the row.</summary>
    private TutorialStep Offer(string topic, StatType type, int id, ITemplate<StatCard> card, float delay = 0)
    {
        var holder = Column().Across(Anchor.Center, Space.Large, CardY);
        _canvas.Containing(holder);
        return new TutorialStep(topic) { Bubble = Bubble(topic, High), Hand = Under(null), Stat = new(type, id, card, holder), Delay = delay };
    }

    /// <summary>A step that lets one of the game's own buttons be pressed, but not scrolled out of reach.</summary>
    private TutorialStep Press(string topic, Button button, float bubbleTop, float delay = 0, int? tickets = null) => new(topic)
    {
        Bubble = Bubble(topic, bubbleTop),
        Hand = Under(button),
        ClickTarget = Opening(button).With(new Button()).Also(new ButtonDelegator(button)).Also(new ScrollBlocker()),
        Delay = delay,
        TicketsValue = tickets,
    };
}
