/*
 * Builds the lottery page, its win overlay, the button that opens it and the tickets on sale. The
 * constructor works in a fixed order: buttons and scratch controller, page, swipe, screen, and
 * last the tickets, because each step uses objects from the one before. The page slides by a
 * change of anchors, not of pixel positions, so it fits any screen width. Parts that others need,
 * such as the first ticket for the tutorial, are published as properties.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The lottery: a page of tickets that slides in from the right, over everything but the HUD.</summary>
internal sealed class LotteryLayout
{
    /// <summary>
    /// The header reaches up behind the HUD, so its height is the HUD's plus one button row of its
    /// own.
    /// </summary>
    private const float HeaderHeight = Sizes.Hud + Sizes.Button;
    private const float ButtonWidth = 200;
    private const int MoneyCost = 200;

    public LotteryLayout()
    {
        // These must be assigned before the header and the win overlay are built below, since both
        // methods read the button properties.
        CloseButton = GlyphButton("CloseButton", "Cross", Palette.Card);
        CheckButton = WideButton("CheckButton", "lottery_check").Width(ButtonWidth).At(Anchor.Bottom, y: Sizes.TabBar);
        WinCloseButton = QuietButton("WinCloseButton", "btn_close");
        ScratchController = New(new ScratchController(SpriteUtility.Load("Lottery/Brush")!));

        var (list, header, overlay) = (new SceneObject(), Header(), WinOverlay());
        var scroll = Scroll(list).Fill();
        // One blocker covers the header's strip and the other the whole page; both go to the
        // screen component, which can stop presses in either area.
        var headerBlocker = Blocker().Across(Anchor.Top).Height(HeaderHeight);
        var fullBlocker = Blocker().Fill();
        var page = Layer(scroll, header, CheckButton, overlay, headerBlocker, fullBlocker).Named("LotteryPage").Filled(Palette.Well).Inactive();

        // The page hangs beside the screen, on a panel that slides one screen to the left.
        var beside = (Vector2.UnitX, Vector2.One + Vector2.UnitX);
        (page.Rect.AnchorMin, page.Rect.AnchorMax) = beside;
        var panel = Layer(page, ScratchController).Named(nameof(LotteryScreen));
        var swipe = panel.With(new SwipeTransform(panel, page)
        {
            ShowDuration = 0.4f,
            ShowEase = Ease.OutCubic,
            Pause = true,
            ShownAnchors = (-Vector2.UnitX, Vector2.UnitY),
            ShownChildAnchors = beside,
        });

        OpenButton = FloatingTile("Ticket").AsButton("LotteryButton", new SwipeButton(SwipeButton.ActionType.Show, swipe));
        Screen = panel.With(new LotteryScreen
        {
            Settings = LotterySettings.Load(LotteryTicketLayout.Prizes),
            MoveY = Layout.Screen.Size.Y + Sizes.Tile,
            MoveDuration = 0.7f,
            OneMoreDuration = 0.3f,
            MoveEase = Ease.OutCubic,
            SwipeTransform = swipe,
            Page = page,
            Scroll = scroll,
            Header = header,
            HeaderBlocker = headerBlocker,
            FullBlocker = fullBlocker,
            CloseButton = CloseButton,
            CheckButton = CheckButton,
            ScratchController = ScratchController,
            WinOverlay = overlay,
        });

        // Tickets take the scratch controller from the screen as they are built, so the screen's
        // initialiser must have run first.
        FirstTicket = LotteryTicketLayout.Paid(Screen, LotteryTicketType.Egypt, 1);
        // The order of the arguments is the order from top to bottom, which keeps the first ticket
        // in view without scrolling.
        Stack(
            list,
            FirstTicket,
            LotteryTicketLayout.Common(Screen, LotteryTicketType.Dogs, MoneyCost),
            LotteryTicketLayout.Ad(Screen, LotteryTicketType.Alien),
            LotteryTicketLayout.Common(Screen, LotteryTicketType.Cinema, MoneyCost),
            LotteryTicketLayout.Paid(Screen, LotteryTicketType.Cyber, 2));
    }

    public static Template<NotEnoughTicketsPopup> NotEnoughTickets => new(nameof(NotEnoughTicketsPopup), () =>
    {
        var (counter, ok) = (Title().Named("TicketsCounter"), CommonPopups.OkButton());
        var balance = Row(Caption("no_tickets_balance"), counter).Justify(Align.Center);
        var dialog = new Dialog(Dialog.Emblem("Ticket"), Dialog.Headline("no_tickets_title"), Paragraph("no_tickets_text"), balance, ok);
        return dialog.With(new NotEnoughTicketsPopup(dialog.Motion, counter) { CloseButton = ok });
    });

    public LotteryScreen Screen { get; }

    public Button OpenButton { get; }

    public Button CloseButton { get; }

    public Button CheckButton { get; }

    public Button WinCloseButton { get; }

    /// <summary>Costs one paid ticket, and is in view without scrolling.</summary>
    public LotteryTicketView FirstTicket { get; }

    public ScratchController ScratchController { get; }

    // Above the HUD, whose buttons would open screens behind the ticket.
    private static EmptyGraphic Blocker() => New(new EmptyGraphic()).OnLayer(Layers.Feed);

    // Not a column: the order in which the slots are drawn changes, and their places must not.
    private static void Stack(SceneObject list, params LotteryTicketView[] tickets)
    {
        var top = HeaderHeight + Space.Small;
        foreach (var ticket in tickets)
        {
            // The slot is as high as the upper half of a ticket, whatever the ticket itself does,
            // so the offsets of the others never depend on it. The offset is negative because y
            // grows upwards.
            list.Containing(new SceneObject("", ticket).Size(LotteryTicketLayout.Width, LotteryTicketLayout.HalfHeight).At(Anchor.Top, y: -top));
            top += LotteryTicketLayout.HalfHeight + Space.Small;
        }

        // Absolute places do not stretch the list, so its height is set by hand to the end of the
        // last slot plus its gap; otherwise the scroll view would not know how far to go.
        list.Height(top);
    }

    private static SceneObject WinLook(string name, string key, Text amount) =>
        Column(Picture("Lottery/" + name).Height(140), Dialog.Headline(key), amount).Gap(Space.Tiny).Named(name);

    private static Text Amount() => Heading().Tinted(Palette.Go).Centered().Named("WinAmount");

    private SceneObject Header()
    {
        // The negative inset lifts the band above the top edge, which hides its upper round
        // corners and leaves only the lower ones visible.
        var band = Shape(Palette.Accent, Sizes.SheetRadius).Fill(new Insets(0, -Space.Huge, 0, 0));
        // The large upper padding pushes the title and close button below the HUD, which stays
        // drawn over the page.
        var title = Row(PhoneLayout.BandTitle("lottery_title"), CloseButton).Padding(new Insets(Space.Wide, Sizes.Hud - Space.Tiny, Space.Small, Space.Tiny));
        return New(new EmptyGraphic()).Containing(band, title.Fill()).Across(Anchor.Top).Height(HeaderHeight).Owner;
    }

    private LotteryWinOverlay WinOverlay()
    {
        // Each of the two looks needs an amount text of its own, as a text can have only one
        // parent. The overlay gets both and can fill them alike.
        Text[] amounts = [Amount(), Amount()];
        var (win, jackpot) = (WinLook("Win", "lottery_win", amounts[0]), WinLook("Jackpot", "lottery_jackpot", amounts[1]));
        var (ticketIcon, moneyIcon, cost) = (Icon("Ticket"), Icon("Money"), ButtonLabel());
        // The pill holds both a ticket and a money icon, because the same button serves tickets of
        // either price; the overlay receives both icons and the cost label to set them.
        var oneMore = Pill(Palette.Go, Sizes.Button, ButtonLabel("lottery_one_more"), ticketIcon, moneyIcon, cost).AsButton("OneMoreButton");
        var oneMoreAd = VideoButton("OneMoreVideoButton", "lottery_one_more", "LotteryOneMore");
        var window = Column(win, jackpot, oneMore, oneMoreAd, WinCloseButton).Gap(Space.Medium).Padding(Space.Wide)
            .Width(Sizes.Dialog).Filled(Palette.Card, Sizes.SheetRadius);
        // The window grows from 0.7 to full size with a slight overshoot. The trigger is taken
        // from the overlay's own constant, so that the name it fires and the name the animator
        // waits for cannot drift apart.
        var pop = new AnimatorState("Pop", 0.3f, t => window.Rect.Scale = new Vector2(0.7f + 0.3f * Ease.OutBack(t)));
        return Layer(Backdrop(), window).Named(nameof(LotteryWinOverlay)).Inactive().With(new LotteryWinOverlay
        {
            Entrance = window.With(new Animator(pop with { Trigger = LotteryWinOverlay.ShowTrigger })),
            CloseButton = WinCloseButton,
            OneMoreButton = oneMore,
            OneMoreButtonAd = oneMoreAd,
            WinObject = win,
            BigWinObject = jackpot,
            TicketIcon = ticketIcon,
            MoneyIcon = moneyIcon,
            CostLabel = cost,
            WinTexts = amounts,
        });
    }
}
