/*
 * Assembles the phone from its menu, messenger, finances, achievements and settings pages. The
 * constructor builds the pages first, then the menu that links to them, then the screen that holds
 * them all. Links can't be finished in that order, so LinkTo gives the host its Button at once and
 * queues the action in _links, and the constructor's last statement attaches the queued actions.
 * The static helpers Page, BandTitle and Close also give the messenger and achievements pages
 * their common look.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

/// <summary>The character's phone: a window over everything but the HUD. Its first page is its menu.</summary>
internal sealed class PhoneLayout
{
    /// <summary>
    /// The part of the band below the top of the page's parent. Page makes the band Space.Huge
    /// taller and moves the page up by the same amount, so the two cancel out. The top padding then
    /// leaves the band's content a height of Sizes.Tile + Space.Tiny.
    /// </summary>
    private const float BandHeight = Sizes.Hud + Sizes.Tile;

    private readonly SceneObject _window = Layer().Filled(Palette.Well);
    /// <summary>
    /// Filled by LinkTo while the pages are built and run once at the end of the constructor. A
    /// link queued after that would get no action.
    /// </summary>
    private readonly List<(SceneObject Host, Func<CommonButton> Action)> _links = [];

    public PhoneLayout()
    {
        var (messenger, finances, settings) = (MessengerLayout.Build(Back()), Finances(), Settings());
        var achievements = RewardsLayout.Achievements(Back());
        Menu = MenuPage(
            Link("MessengerButton", "Messenger", "phone_contacts", messenger),
            Link("FinancesButton", "Finances", "phone_finances", finances),
            Link("AchievementsPageButton", "Trophy", "phone_achievements", achievements),
            Link("SettingsButton", "Settings", "phone_settings", settings),
            MenuRow("Exit", "phone_exit").AsButton("MainMenuButton", GameplayScene.ToMainMenu()));

        // A new page needs an entry here as well as its menu row: this array puts the page into
        // the window and hands it to the screen.
        Screen[] pages = [Menu, messenger, finances, achievements, settings];
        var backdrop = Backdrop();
        Screen = Layer(backdrop, _window.Containing(pages)).Named("PhoneScreen").Inactive()
            .With(new PagedWindowScreen(new WindowMotion(_window, backdrop), pages));

        // A button to a page needs the screen, which needs its pages first.
        _links.ForEach(link => link.Host.Add(link.Action()));
    }

    public PagedWindowScreen Screen { get; }

    /// <summary>
    /// Made by an initializer, which runs before the constructor body, so it already exists when
    /// Settings places it among its rows. It gets no action here; the public getter lets other code
    /// add one.
    /// </summary>
    public Button HowToPlayButton { get; } = MenuRow("Help", "settings_how_to_play").AsButton("HowToPlayButton");

    private PhoneMenuPage Menu { get; }

    private static Template<LogEntry> FinanceLine => new(nameof(LogEntry), () =>
    {
        var text = Title();
        var sizer = Column(text).Padding(Space.Large, Space.Medium).Raised().With(new TextSizer(text, Space.Medium));
        return sizer.With(new LogEntry(text, sizer));
    });

    /// <summary>A page: the accent band, which runs up behind the HUD, over a body that takes the rest.</summary>
    public static SceneObject Page(string name, INode body, params ReadOnlySpan<INode?> band) => Column(
        Row(band).Padding(new Insets(Space.Small, Space.Huge + Sizes.Hud - Space.Tiny, Space.Small, 0)).Height(BandHeight + Space.Huge)
            .Filled(Palette.Accent, Sizes.SheetRadius),
        body.Grow()).Gap(0).Fill(new Insets(0, -Space.Huge, 0, 0)).Named(name).Inactive();

    /// <summary>
    /// Without a key the title starts with no text of its own, for pages whose component is handed
    /// the label, such as the chat and the menu. Growing pushes what follows to the far end of the
    /// band.
    /// </summary>
    public static Text BandTitle(string? key = null) => Subheading(key).Tinted(Palette.Card).OneLine().Grow();

    public static Button Close() => GlyphButton("CloseButton", "Cross", Palette.Card, new ShowMainScreenButton());

    private static SceneObject MenuRow(string icon, string key) => SettingRow(icon, key, Glyph("ChevronRight", Palette.Soft));

    private static SceneObject Fact(string icon, Text caption, Text value) => Row(Icon(icon), caption, value.OneLine().RightAligned().Grow());

    private static PhoneMenuPage MenuPage(params INode[] rows)
    {
        var (avatar, name) = (Picture().Size(Sizes.Badge), BandTitle());
        var (age, date, balance, left) = (Title(), Title(), Title(), Caption().OneLine());
        var facts = Column(Fact("Hourglass", left, age), Fact("Calendar", Caption("phone_date"), date), Fact("Finances", Caption("overall"), balance))
            .Padding(Space.Medium).Raised().With(new PhonePanel(name, age, date, balance, left));
        var body = Scroll(List([facts, .. rows]).Padding(Space.Large));
        return Page(nameof(PhoneMenuPage), body, new SceneObject(), avatar, name, Close()).With(new PhoneMenuPage(avatar, name));
    }

    private Button Link(string name, string icon, string key, Screen page) => LinkTo(MenuRow(icon, key).Named(name), () => page);

    /// <summary>
    /// Menu is still null when the first back buttons are made, so it is read inside the lambda,
    /// which runs only after the menu is built.
    /// </summary>
    private Button Back() => LinkTo(new SceneObject("BackButton", Glyph("ChevronLeft", Palette.Card).At(Anchor.Center)).Size(Sizes.Badge), () => Menu);

    private Button LinkTo(SceneObject host, Func<Screen> page)
    {
        _links.Add((host, () => new ShowScreenButton(Screen, page())));
        return host.With(new Button());
    }

    private FinancesPage Finances()
    {
        var (incomeTrack, incomeFill) = Bar(Palette.Go, Space.Large);
        // A bare track, unlike the income bar with its single fill: ChargesBar gets a segment
        // template to fill it with.
        var chargesTrack = Shape(Palette.Well, Sizes.Round).Height(Space.Large);
        var (income, charges) = (Title().RightAligned().Grow(), Title().RightAligned().Grow());
        var bars = Column(Row(Caption("finances_income"), income), incomeTrack, Row(Caption("finances_charges"), charges), chargesTrack).Padding(Space.Large).Raised();
        var segment = new Template<Panel>("Segment", () => Shape(Palette.Card, Sizes.Round).Fill());
        var scroll = Scroll(List(bars).Padding(Space.Large));

        return Page(nameof(FinancesPage), scroll, Back(), BandTitle("phone_finances"), Close()).With(new FinancesPage(
            scroll, FinanceLine, incomeTrack.With(new ProgressBar(incomeFill, income)), chargesTrack.With(new ChargesBar(segment, chargesTrack, charges))));
    }

    private Screen Settings()
    {
        var rows = List(
            OnlineLayout.AccountCard(),
            SettingRow("Music", "settings_music", MusicToggle()),
            SettingRow("Sound", "settings_sound", SoundToggle()),
            HowToPlayButton,
            DebugLayout.UnlockPad());
        return Page("SettingsPage", Scroll(rows.Padding(Space.Large)), Back(), BandTitle("phone_settings"), Close()).With(new Screen { Pause = true });
    }
}
