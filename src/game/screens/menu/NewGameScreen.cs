/*
 * Creates a character from a chosen preset and a typed name. ShowNamePage stores the preset that
 * CreateCharacter reads, so the pages have to be passed in that order, and enabling the screen
 * goes back to the first one.
 */
namespace Vellicor;

/// <summary>Makes a character in two pages: a look, and then a name.</summary>
public sealed class NewGameScreen(
    INode presetsPage,
    INode namePage,
    ToggleGroup presetsToggle,
    TextInput name,
    Figure figure,
    Button createCharacterButton,
    Toggle tutorialToggle) : Screen
{
    private Preset _currentPreset = null!;
    private bool _hasCreated;

    public void ShowPresetsPage()
    {
        presetsPage.SetActive(true);
        namePage.SetActive(false);
    }

    public void ShowNamePage()
    {
        // With no toggle chosen the presets page stays open and no preset is stored.
        if (presetsToggle.FirstActive is not { } chosen)
        {
            return;
        }

        _currentPreset = chosen.Owner.Get<Preset>();
        presetsPage.SetActive(false);
        namePage.SetActive(true);
        figure.Body.Sprite = _currentPreset.Body.Sprite;
        figure.Head.Sprite = _currentPreset.Head.Sprite;
    }

    /// <summary>
    /// Only an empty name hides the button; a name of spaces shows it and is turned away in
    /// CreateCharacter.
    /// </summary>
    public void ValidateName(string? value) => createCharacterButton.SetActive(!string.IsNullOrEmpty(value));

    public void CreateCharacter()
    {
        // The loading screen stops taps, but not a held Enter key.
        if (string.IsNullOrWhiteSpace(name.Value) || _hasCreated)
        {
            return;
        }

        // Set before the work starts and not cleared, so one screen object creates at most one
        // character.
        _hasCreated = true;
        var character = Character.CreateNew(name.Value, _currentPreset.Sex, _currentPreset.Race);
        // The tutorial choice is stored before gameplay loads, so the new life starts with it.
        character.Tutorials.IsEnabled = tutorialToggle.IsOn;
        Player.SetCharacter(character);
        Analytics.LogCharacterCreated(character);
        SceneController.LoadScene(SceneIndex.Gameplay);
    }

    protected override void Awake() => createCharacterButton.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowPresetsPage();
    }
}
