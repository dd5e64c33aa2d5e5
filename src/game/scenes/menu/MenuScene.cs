/*
 * Builds the node tree of the menu scene: the title, new-game, continue and consent screens, the
 * popup templates, a background and the canvas for popups. Build makes the new-game and continue
 * screens first, because buttons on the title screen need them as targets. All four screens and
 * the templates then go to one UIController. The title and consent screens are built inactive
 * here, so neither shows until something activates it.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

internal static class MenuScene
{
    private const float CoupleHeight = 200;
    /// <summary>
    /// The two figures stand this far left and right of the middle, so 80 apart. Each is 200 * 160
    /// / 300 = 106.7 wide, so they overlap by about 27.
    /// </summary>
    private const float CoupleOffset = 40;
    /// <summary>
    /// The part of the title sheet that shows above the screen's lower edge. The figures are placed
    /// from it too, at 208 + 8 = 216, so they stay just above the sheet when it changes.
    /// </summary>
    private const float SheetHeight = 208;

    private static Template<AuthWarningPopup> AuthWarning => new(nameof(AuthWarningPopup), () =>
    {
        var (proceed, back) = (WideButton("GuestContinueButton", "guest_continue"), QuietButton("BackButton", "btn_back"));
        var dialog = new Dialog(Dialog.Emblem("Cloud"), Dialog.Headline("guest_title"), Paragraph("guest_text"), proceed, back);
        return dialog.With(new AuthWarningPopup(dialog.Motion, proceed) { CloseButton = back });
    });

    public static INode Build()
    {
        // The same two instances must go to the title screen's buttons and into the controller's
        // list. Building them again for either would leave buttons that point at a screen the
        // controller was not given.
        var (newGame, continueGame) = (NewGameLayout.Build(), ContinueLayout.Build());
        Screen[] screens = [TitleScreen(newGame, continueGame), newGame, continueGame, AskConsent()];
        ITemplate<Popup>[] popups = [AuthWarning, CommonPopups.Message, CommonPopups.WriteFailure, CommonPopups.Confirmation("delete"), OnlineLayout.Gift, OnlineLayout.Sync];

        // The layer on each canvas decides what lies on top, not the order of these children: the
        // popup canvas comes first, yet Popups (11) lies over Screens (1) and Picture (0).
        return Layer(
            CommonPopups.Canvas(),
            New(new UIController(screens, popups, KernelLayout.SceneLoadingScreen, KernelLayout.LoadingOverlay)),
            Picture("Title/Background").Fill().OnLayer(Layers.Picture),
            Layer(screens).Also(new SafeArea(SafeArea.Axes.Vertical)).OnLayer(Layers.Screens));
    }

    private static ConsentScreen AskConsent()
    {
        var accept = WideButton("ConsentAcceptButton", "consent_accept");
        var card = Column(Dialog.Emblem("Shield"), Dialog.Headline("consent_title"), Paragraph("consent_ads"), Paragraph("consent_data"), accept)
            .Gap(Space.Medium).Padding(Space.Wide).Raised(radius: Sizes.SheetRadius).Across(Anchor.Bottom, Space.Large, Space.Wide);
        return Layer(Logo().At(Anchor.Top, y: -Sizes.Hud), card).Named(nameof(ConsentScreen)).Inactive().With(new ConsentScreen(accept));
    }

    private static LogoScreen TitleScreen(Screen newGame, Screen continueGame)
    {
        var figure = Person(CoupleHeight).At(Anchor.Bottom, -CoupleOffset, SheetHeight + Space.Small);
        var partner = Person(CoupleHeight).At(Anchor.Bottom, CoupleOffset, SheetHeight + Space.Small);

        var guest = QuietButton("GuestButton", "btn_guest");
        var signInButtons = Column(OnlineLayout.SignIn(), OnlineLayout.PlatformSignIn(), guest).Gap(Space.Medium);

        var last = WideButton("LastCharacterButton", "btn_last_character");
        var resume = WideButton("ContinueButton", "btn_continue", Palette.Accent, new ShowScreenButton(continueGame));
        // A twin of the button above with the same label but no screen to open. LogoScreen
        // receives both by name, so it can show whichever fits.
        var nothingToResume = WideButton("DisabledContinueButton", "btn_continue", Palette.Accent);
        nothingToResume.Interactable = false;
        var start = WideButton("NewGameButton", "btn_new_game", Palette.Accent, new ShowScreenButton(newGame));
        var playButtons = Column(last, Dialog.Buttons(start, resume, nothingToResume)).Gap(Space.Medium);

        var footer = Row(Icon("Music"), MusicToggle(), new SceneObject(), Icon("Sound"), SoundToggle(), Spacer(), Note().Also(new VersionIndicator()));
        // The sheet is 208 + 32 = 240 high and sits 32 below the screen's edge, which hides its
        // lower rounded corners. The bottom padding of 32 + 12 makes up for that and leaves the
        // footer 12 above the edge. Change the offset, the height and the padding together.
        var sheet = Column(Caption("menu_tagline").Centered(), Column(signInButtons, playButtons).Justify(Align.Center).Grow(), footer)
            .Padding(new Insets(Space.Wide, Space.Large, Space.Wide, Space.Huge + Space.Medium)).Filled(Palette.Card, Sizes.SheetRadius)
            .Across(Anchor.Bottom, y: -Space.Huge).Height(SheetHeight + Space.Huge);

        var profile = OnlineLayout.ProfileChip().At(Anchor.TopLeft, Space.Medium, -Space.Medium);
        // Later children are drawn over earlier ones, so the figure covers the partner where they
        // overlap, and the sheet covers both.
        var screen = Layer(Logo().At(Anchor.Top, y: -Sizes.Hud), profile, partner, figure, sheet).Named(nameof(LogoScreen)).Inactive();
        return screen.With(new LogoScreen(figure, partner)
        {
            ContinueButton = resume,
            DisabledContinueButton = nothingToResume,
            SignInButtons = signInButtons,
            PlayButtons = playButtons,
            GuestButton = guest,
            LastCharacterButton = last,
            DefaultCharacter = (Sex.Female, Race.Euro, "Clothes_1"),
            DefaultPartner = (Sex.Male, Race.Afro, "Clothes_3"),
        });
    }
}
