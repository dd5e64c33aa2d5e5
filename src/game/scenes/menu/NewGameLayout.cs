/*
 * Lays out character creation as two pages in one screen: first a choice among preset looks, then
 * a name and the tutorial switch. Build makes the controls, passes them to NewGameScreen and only
 * then subscribes the screen's methods to their events, since the handlers need the finished
 * screen. The preset tiles share one toggle group, and the first tile made starts switched on.
 */
using static Plumeline.Engine.Layout;
using static Vellicor.SceneContent.Theme;

namespace Vellicor.SceneContent;

internal static class NewGameLayout
{
    private const int MaxNameLength = 20;
    private const float PresetHeight = 172;
    private const float ChosenHeight = 264;

    public static NewGameScreen Build()
    {
        var presets = new ToggleGroup();
        var next = WideButton("NextButton", "btn_next");
        // Back on this page leaves for the main screen through its own action, so the button is
        // not needed here. The name page passes no action, and its back button is wired to
        // ShowPresetsPage below.
        var presetsPage = Page(
            "PresetsPage", "new_game_look", new ShowMainScreenButton(), out _,
            Caption("new_game_look_hint").Centered(), PresetRow(Sex.Female, presets), PresetRow(Sex.Male, presets), Spacer(), next);

        var figure = Person(ChosenHeight);
        var name = Field("NameInput", "new_game_name_hint", MaxNameLength, focused: true);
        var tutorial = CheckSwitch("TutorialToggle", isOn: true);
        var create = WideButton("CreateCharacterButton", "btn_start_life");
        var namePage = Page(
            "NamePage", "new_game_name", null, out var back,
            Column(figure).Padding(Space.Medium).Filled(Palette.Well, Sizes.SheetRadius), name, SettingRow("Help", "new_game_tutorial", tutorial), Spacer(), create);

        // Only the name page is made inactive inside the screen, so the presets page is the one
        // that shows first.
        var screen = Layer(presetsPage, namePage.Inactive()).Filled(Palette.Sheet).Named(nameof(NewGameScreen)).Inactive()
            .With(new NewGameScreen(presetsPage, namePage, presets, name, figure, create, tutorial));
        next.Clicked += screen.ShowNamePage;
        back.Clicked += screen.ShowPresetsPage;
        // The button and the name field's Submitted event both end in CreateCharacter, so a rule
        // for every new character belongs in that method and not on the button.
        create.Clicked += screen.CreateCharacter;
        name.Submitted += screen.CreateCharacter;
        name.ValueChanged += screen.ValidateName;
        return screen;
    }

    private static SceneObject Page(string name, string titleKey, CommonButton? backAction, out Button back, params INode[] content)
    {
        back = GlyphButton("BackButton", "ChevronLeft", Palette.Ink, backAction);
        return Column([Row(back, Heading(titleKey).OneLine().Grow()), .. content]).Gap(Space.Medium).Padding(Space.Large, Space.Wide).Fill().Named(name);
    }

    /// <summary>
    /// Makes one tile for each Race value, so a new value adds a tile to both rows and narrows the
    /// others, which share the width.
    /// </summary>
    private static SceneObject PresetRow(Sex sex, ToggleGroup group) => Row([.. Enum.GetValues<Race>().Select(race => PresetTile(sex, race, group))]);

    private static Preset PresetTile(Sex sex, Race race, ToggleGroup group)
    {
        var figure = Person(PresetHeight);
        figure.Show(sex, race, outfit: null);
        var selection = New(new Panel(Palette.Accent.Faded(0.08f), Sizes.CardRadius) { Border = (Palette.Accent, 2.5f) }).Fill()
            .Containing(Badge("Check", Palette.Card, Palette.Accent).At(Anchor.TopRight, -Space.Tiny, -Space.Tiny));

        // FirstActive is null only until a toggle in the group is on. The female row is built
        // first, so its first tile starts on and the later ones off. This counts on each toggle
        // joining the group as it is made.
        return Column(selection, figure).Padding(0, Space.Medium).Raised().Grow().Named($"Preset_{sex}_{race}")
            .Also(new Toggle(isOn: group.FirstActive is null, group)).Also(new CommonToggle()).With(new Preset(sex, race, figure, selection));
    }
}
