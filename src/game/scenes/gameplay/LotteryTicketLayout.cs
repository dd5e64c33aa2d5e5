/*
 * Builds a lottery ticket of any kind. The three public methods differ in the price tag and the
 * view class they create; the shared builder draws the two halves, gathers the parts and calls the
 * given function to make the view. The lower half stacks the prize field, the scratch area and a
 * picture of the cover at the same insets. The screen passed in must already have its scratch
 * controller.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>A ticket: a picture with the winning numbers, and a lower half with the prizes under a cover.</summary>
internal static class LotteryTicketLayout
{
    public const float Width = 320;
    public const float HalfHeight = Width / 2;

    /// <summary>One number of the deal is used twice: in the winning row and among the prizes.</summary>
    public const int Prizes = LotteryTicketView.NumbersPerDeal + 1 - WinningNumbers;

    /// <summary>
    /// Raising this by one adds a circle to the winning row and, through the prize count, takes one
    /// cell from the field, so a deal still uses up its numbers.
    /// </summary>
    private const int WinningNumbers = 4;
    private const int PrizesPerRow = 4;
    private const float CoverRadius = 10;

    /// <summary>
    /// Shared by the field, the scratch area and the cover picture; they must coincide, or the edge
    /// of the prizes would show beside the cover.
    /// </summary>
    private static readonly Insets CoverInsets = new(12, 10);

    /// <summary>
    /// The one label is both placed in the price tag and captured for the view, so what the view
    /// writes into it appears on the tag.
    /// </summary>
    public static LotteryTicketView Common(LotteryScreen screen, LotteryTicketType type, int cost)
    {
        var label = ButtonLabel();
        return Build(screen, type, Price("Money", label), parts => new CommonLotteryTicketView(parts, cost, label));
    }

    public static LotteryTicketView Paid(LotteryScreen screen, LotteryTicketType type, int cost)
    {
        var label = ButtonLabel();
        return Build(screen, type, Price("Ticket", label), parts => new PaidLotteryTicketView(parts, cost, label));
    }

    /// <summary>
    /// This kind has no cost: the video button takes the place of the price tag, and the view gets
    /// that button in place of a label.
    /// </summary>
    public static LotteryTicketView Ad(LotteryScreen screen, LotteryTicketType type)
    {
        var video = VideoButton("TicketVideoButton", "lottery_free", "LotteryTicket", Sizes.Touch);
        return Build(screen, type, video, parts => new AdLotteryTicketView(parts, video));
    }

    private static SceneObject Price(string icon, Text label) => Pill(Palette.Go, Sizes.Touch, Icon(icon, 20), label).Named("Price");

    /// <summary>
    /// The view is created through a function because it needs the finished parts, which exist only
    /// near the end of this method.
    /// </summary>
    private static LotteryTicketView Build(LotteryScreen screen, LotteryTicketType type, INode price, Func<LotteryTicketParts, LotteryTicketView> create)
    {
        var topPrize = Caption().Tinted(Palette.Gold).OneLine();
        var offer = Layer(price.At(Anchor.TopRight, -Space.Medium, -Space.Medium), Strip(topPrize).At(Anchor.BottomLeft, Space.Medium, Space.Medium));
        // The button fills the upper half with the offer inside it, while the title stays outside,
        // so hiding the offer leaves the title in place.
        var button = Layer(offer).AsButton("TicketButton");
        var winningRow = WinningRow();
        var title = Subheading($"lottery_{type}").Tinted(Palette.Card).OneLine().At(Anchor.TopLeft, Space.Large, -Space.Medium);
        var top = Picture($"Lottery/{type}_Top").Containing(title, button, winningRow).Size(Width, HalfHeight).At(Anchor.Top);

        var (hand, mock) = (Hand(), Picture($"Lottery/{type}_Cover").Fill(CoverInsets));
        var area = Area(screen.ScratchController, hand);
        var shade = Shape(Palette.Ink, Sizes.CardRadius).Fill();
        // The frame covers the whole lower half behind the area and passes on its pointer events,
        // so a stroke may begin at the paper's edge, outside the cover.
        var frame = New(new EmptyGraphic()).Fill().Also(new ScratchAreaDelegator(area));
        // Later items are drawn over earlier ones: prizes first, then the scratch cover, its
        // picture and the shade. This half hangs directly below the upper one.
        var bottom = Picture($"Lottery/{type}_Bottom").Containing(Field(), frame, area, mock, shade).Size(Width, HalfHeight).At(Anchor.Top, y: -HalfHeight);

        var shadow = Shape(Palette.Shadow, Sizes.CardRadius).Fill();
        var (winOutline, outline) = (Outline(Sizes.Round), Outline(CoverRadius));
        // At a width of 320 the ratio of 2 gives a height of 160, one half of the ticket, so the
        // lower half extends below the paper's own bounds. The upper half is drawn after it and
        // hides it when folded.
        var paper = new SceneObject("", shadow, bottom, top, winOutline, outline).Width(Width).With(new AspectRatioFitter(2));
        var ticket = Layer(paper).Named($"Ticket_{type}").With(create(new LotteryTicketParts
        {
            Type = type,
            Screen = screen,
            Button = button,
            ScratchArea = area,
            ScratchAreaMockImage = mock,
            Hand = hand,
            Offer = offer,
            WinningRow = winningRow,
            WinNumberOutline = winOutline,
            NumberOutline = outline,
            Container = paper,
            Bottom = bottom,
            BottomShadow = shade,
            Shadow = shadow,
            FoldingEase = Ease.OutCubic,
        }));
        // The bank and the multiplier come from the finished view, so the text is filled last. A
        // highest row of 500 with a multiplier of 3 would announce 1500. The bank needs at least
        // one row, as an empty one has no maximum.
        topPrize.Value = "lottery_top_prize".LocalizeFormat((ticket.GetBank().Max(row => row.Value) * ticket.GetMultiplier()).ToMoneyString());
        return ticket;
    }

    /// <summary>Darkens the picture behind what is written over it.</summary>
    private static SceneObject Strip(params ReadOnlySpan<INode?> content) =>
        Row(content).Padding(Space.Medium, Space.Tiny).Also(new Panel(Palette.Ink.Faded(0.75f), Sizes.Round) { CatchesPointer = false });

    private static SceneObject WinningRow()
    {
        // The query is lazy and is run once, by the spread below; running it again would build a
        // second set of number views.
        var numbers = Enumerable.Range(0, WinningNumbers).Select(_ =>
        {
            var number = Subheading().Centered().OneLine().Fill();
            return Shape(Palette.Card, Sizes.Round).Size(Sizes.Touch + Space.Tiny).Containing(number).With(new LotteryWinningNumberView(number));
        });
        return Strip([Note("lottery_winning_numbers").Tinted(Palette.Card).Grow(), .. numbers]).Padding(new Insets(Space.Large, 0, 6, 0))
            .Across(Anchor.Bottom, Space.Medium, Space.Small).Height(Sizes.Button + Space.Tiny).Named("WinningRow");
    }

    private static SceneObject Field()
    {
        var cells = Enumerable.Range(0, Prizes).Select(_ =>
        {
            var (number, prize) = (Subheading().Centered().OneLine(), Note().Tinted(Palette.Go).Centered().OneLine());
            return Column(number, prize).Gap(-Space.Tiny).Justify(Align.Center).Grow().With(new LotteryNumberView(number, prize));
        });
        // Cells are created as the chunks are read. A count that is no multiple of four leaves a
        // shorter last row, whose cells grow wider: ten prizes would give rows of 4, 4 and 2.
        var rows = cells.Chunk(PrizesPerRow).Select(row => Row(row).Gap(0).AlignItems(Align.Stretch).Grow());
        return Column([.. rows]).Gap(0).Padding(Space.Tiny).Filled(Palette.GoldWash, CoverRadius).Fill(CoverInsets).Named("Field");
    }

    private static ScratchArea Area(ScratchController controller, INode hand)
    {
        // The hand is a child of the cover, so it moves and hides with it. The cover itself must
        // catch the pointer, as it is what the player scratches.
        var cover = New(new ScratchCover(controller) { CatchesPointer = true }).Fill().Containing(hand);
        var sound = new AudioSource { Clip = AudioController.LoadSound("Scratch"), Output = AudioController.Master("Sound"), Loop = true };
        // The area starts inactive, and the sound loops because a scratch has no fixed length;
        // both are left to the scratch area component to control.
        return new SceneObject(nameof(ScratchArea), cover).Fill(CoverInsets).Inactive().Also(sound).With(new ScratchArea(controller, cover, sound));
    }

    private static Image Hand()
    {
        var hand = Picture("Ui/Hand").Size(Sizes.Tile).Named("ScratchHand");
        // Half the width times the wave less 0.5 keeps the motion centred: a wave of 0 gives -80
        // and a wave of 1 gives 80.
        var rub = new AnimatorState("Rub", 1.4f, t => hand.Rect.AnchoredPosition = new Vector2(Width / 2 * (Ease.Wave(t) - 0.5f), -Space.Large));
        return hand.Also(new Animator(rub with { Loop = true }));
    }

    /// <summary>
    /// An outline is a mark over the paper and ignores the pointer, so it never blocks scratching.
    /// A ticket has a round one for the winning number and one with the cover's radius for the
    /// prize.
    /// </summary>
    private static Panel Outline(float radius) =>
        New(new Panel(Palette.Go.Faded(0.15f), radius) { Border = (Palette.Go, 3), CatchesPointer = false }).Fill().Named("Outline");
}
