/*
 * Builds the HUD and the main screen, and wires their buttons to the screens they open. The
 * constructor does the work: it makes the gauges, counters, tabs and cards with static helpers,
 * then publishes the parts that the scene, the tutorial and the rewards need to place or point at.
 * The stats screen, the phone and the lottery button must be built beforehand. Top bar and tab bar
 * are kept apart from the main screen, so the scene can put them on layers of their own.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>What lies over the picture: the bars at the top and the bottom, and the main screen between them.</summary>
internal sealed class HudLayout
{
    private const float ProfileWidth = 264;
    private const float GaugeWidth = 88;

    /// <summary>
    /// The order here is the order of the tabs from left to right. Member names also form the icon
    /// names, text keys and button names, so a new ladder needs an icon and a text to match.
    /// </summary>
    private static readonly PropertyType[] Ladders =
    [
        PropertyType.Job, PropertyType.Education, PropertyType.Food, PropertyType.Clothes,
        PropertyType.Transport, PropertyType.Accommodation, PropertyType.Marital,
    ];

    public HudLayout(StatsScreen stats, PagedScreen phone, INode lotteryButton)
    {
        (HealthButton, var health) = Gauge(stats, StatType.Health, Palette.Health);
        (HappinessButton, var happiness) = Gauge(stats, StatType.Happiness, Palette.Gold);
        var (money, tickets) = (Counter("Money", Subheading(), isMoney: true), Counter("Ticket", Title(), isMoney: false));
        MoneyIcon = money.Icon!;
        TopBar = Row(MoneyIcon, money.Value.Grow(), tickets.Icon, tickets.Value.Width(Space.Large), HealthButton, HappinessButton)
            .Gap(Space.Tiny).Padding(Space.Small, 0).Raised(radius: Sizes.Round).Across(Anchor.Top, Space.Small, -Space.Small).Height(Sizes.Badge)
            .Named("Hud").With(new StatsPanel { Health = health, Happiness = happiness, Money = money, Tickets = tickets });

        // The bar hangs below the bottom edge by the same amount that is added to its height, so
        // the visible part is as high as the tab bar size and the lower round corners stay out of
        // sight. Aligning the tabs to the start keeps them in the visible part.
        TabBar = Row([.. Ladders.Select(ladder => Tab(stats, ladder))]).Gap(0).AlignItems(Align.Start).Padding(Space.Tiny, Space.Medium)
            .Raised(radius: Sizes.SheetRadius).Across(Anchor.Bottom, y: -Space.Huge).Height(Sizes.TabBar + Space.Huge).Named("TabBar");

        Worries = Debuffs();
        // The phone must already have at least one page, as the button opens the first.
        PhoneButton = FloatingTile("Phone").AsButton("PhoneButton", new ShowScreenButton(phone, phone.Pages[0]));
        SideButtons = Column(PhoneButton, lotteryButton).At(Anchor.TopRight, -Space.Small, -Sizes.Hud);
        // The date and balance texts come from property initialisers, which run before this
        // constructor, so they are ready to be placed in the card.
        MainScreen = Layer(Column(ProfileCard(Date, Balance), Worries).AlignItems(Align.Start).At(Anchor.TopLeft, Space.Small, -Sizes.Hud), SideButtons)
            .Named("MainScreen").Inactive().With(new Screen());
    }

    public Screen MainScreen { get; }

    public INode TopBar { get; }

    public INode TabBar { get; }

    public INode MoneyIcon { get; }

    public Text Date { get; } = Note().Named("Date");

    public Text Balance { get; } = Caption().Tinted(Palette.Ink).OneLine().Named("Balance");

    public INode Worries { get; }

    public INode SideButtons { get; }

    public Button HealthButton { get; }

    public Button HappinessButton { get; }

    public Button PhoneButton { get; }

    private static Template<LogEntry> DebuffEntry => new("DebuffEntry", () =>
    {
        var text = Caption().Tinted(Palette.Ink);
        // The sizer sets the height of the inner bubble from its text, while the outer column
        // fixes the width at which the text wraps. The entry gets the sizer as well, to go with a
        // changed text.
        var sizer = Column(text).Padding(Space.Medium, Space.Small).Raised(Palette.GoldWash).With(new TextSizer(text, Space.Small));
        return Column(sizer).Width(ProfileWidth).With(new LogEntry(text, sizer));
    });

    /// <summary>
    /// The text and its counting animation are one unit; the flag makes the running number appear
    /// as money, while tickets stay a plain number.
    /// </summary>
    private static StatsPanel.Counter Counter(string icon, Text text, bool isMoney) =>
        new(text.OneLine().Named($"{icon}Value").With(new NumericTextAnimation { ToMoneyString = isMoney, MinMaxDuration = new Vector2(0.5f, 1.5f), ScaleSize = 0.06f }), Icon(icon));

    private static (Button, StatsPanel.Gauge) Gauge(StatsScreen stats, StatType type, Color color)
    {
        var (track, fill) = Bar(color, Space.Large);
        var value = Note().Tinted(Palette.Ink).Centered().Fill(new Insets(Space.Medium, 0, Space.Medium, 0)).Named($"{type}Value");
        var icon = Icon(type.ToString()).At(Anchor.Left);
        // Measured from the centre, half the gauge's width reaches its right edge: 88 / 2 = 44,
        // less a small space to keep the badge inside.
        var plus = Badge("Cross", Palette.Card, Palette.Go, Space.Large).At(Anchor.Center, GaugeWidth / 2 - Space.Small);
        // An eighth of a turn makes the cross icon a plus sign.
        plus.Rect.Rotation = 45;
        var bar = track.Containing(value).Fill(new Insets(Space.Medium, Space.Small, Space.Small, Space.Small)).With(new ProgressBar(fill, value));
        // The button is larger than the bar it holds, so the touch area does not depend on the
        // bar's thickness. The page is looked up from the stat, and a second press may close the
        // screen again.
        var button = new SceneObject("", bar, icon, plus).Size(GaugeWidth, Sizes.Touch)
            .AsButton($"{type}Button", new ShowScreenButton(stats, StatsLayout.PageOf(stats, type)) { CanCloseScreen = true });
        return (button, new StatsPanel.Gauge(bar, icon, value));
    }

    private static Button Tab(StatsScreen stats, PropertyType ladder)
    {
        var selector = Shape(Palette.Accent, Sizes.TileRadius).Fill();
        var dot = Shape(Palette.Alert, Sizes.Round).Size(10).At(Anchor.TopRight, 2, 2).Named("Dot");
        var tile = Shape(Palette.Well, Sizes.TileRadius).Size(Sizes.Button).Containing(selector, Icon(ladder.ToString(), 28).At(Anchor.Center), dot);
        // The cast relies on each ladder having the same numeric value as its stat; changing
        // either enum's numbers would send a tab to the wrong page. The action also receives the
        // selector and the dot, whose display it controls.
        var action = new PropertyButton(stats, StatsLayout.PageOf(stats, (StatType)ladder), ladder, dot) { CanCloseScreen = true, Selector = selector };
        return Column(tile, Note($"tab_{ladder}").Centered().OneLine()).Gap(Space.Tiny).Grow().AsButton($"{ladder}Button", action);
    }

    private static PhonePanel ProfileCard(Text date, Text balance)
    {
        // The avatar is read while the scene is being built, so the player's character must be
        // loaded by then.
        var avatar = New(new Image(Player.Character.Avatar)).Size(Sizes.Badge);
        var (name, age) = (Title().OneLine(), Note().OneLine());
        return CardRow(avatar, Column(Row(name.Grow(), age), Row(date, Spacer(), balance)).Gap(2).Grow()).Gap(Space.Small).Width(ProfileWidth)
            .Named("Profile").With(new PhonePanel(name, age, date, balance));
    }

    private static Button Debuffs()
    {
        var bubble = Row(Icon("Warning", 20), Note("debuff_bubble").Tinted(Palette.Ink)).Gap(Space.Tiny).Padding(Space.Small, 0).Height(Sizes.Touch)
            .Raised(Palette.GoldWash).AsButton("DebuffBubble");
        var indicator = Row(Note("debuff_hint").Grow(), Glyph("ChevronUp", Palette.Soft, Space.Large)).Padding(Space.Medium, Space.Small).Width(ProfileWidth).Raised();
        // Bubble and indicator both start hidden, and the debuff panel decides which to show. The
        // whole panel is the outer button, so the worries can be pressed in either form.
        var panel = Column(bubble.Inactive(), indicator.Inactive()).Gap(Space.Tiny).AlignItems(Align.Start);
        // The scale runs from 0.85 to 1. The easing overshoots its end before settling, so the
        // panel briefly grows past its full size.
        panel.Add(new Animator(new AnimatorState("DebuffPanelOnShow", 0.25f, t => panel.Rect.Scale = new Vector2(0.85f + 0.15f * Ease.OutBack(t)))));
        return panel.AsButton("DebuffPanel", new DebuffPanel(DebuffEntry, indicator, bubble));
    }
}
