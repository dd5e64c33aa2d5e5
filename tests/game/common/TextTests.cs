/*
 * Checks how text reaches the player: money and colour formats, the choice of language, gaps in a
 * table, placeholders, and names typed by the player. Pure formatting is called directly. The rest
 * needs a running game, because language and character belong to the run; files that a run reads
 * at its start are written before it is created.
 */
using Vellicor;

namespace Plumeline.Tests.Game.Common;

public sealed class TextTests
{
    /// <summary>
    /// The unit is chosen before rounding to two decimals, so 999,999 becomes 999.999K and then
    /// 1000K, not 1M. Millions are the largest unit, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(100, "100")]
    [InlineData(999, "999")]
    [InlineData(1_000, "1K")]
    [InlineData(12_340, "12.34K")]
    [InlineData(-1_500, "-1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(int.MinValue, "-2147.48M")]
    public void Money_is_written_in_its_unit_without_trailing_zeros(float value, string expected) => Assert.Equal(expected, value.ToMoneyString());

    /// <summary>
    /// B2 is 178 and 4C is 76; channels of 178.5 and 76.5 would become 179 and 77 if halves went
    /// up.
    /// </summary>
    [Fact]
    public void A_colour_tag_rounds_halves_to_even() => Assert.Equal("<color=#FFB24C>a</color>", "a".Colorize(Colors.Orange));

    /// <summary>
    /// In release the stored choice is ignored and an unknown system language gives English. In
    /// development the choice wins, whatever its case, and an unrecognised one gives English even
    /// on a Russian system.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, RunMode.Release, null, "она")]
    [InlineData(SystemLanguage.Unknown, RunMode.Release, "russian", "she")]
    [InlineData(SystemLanguage.English, RunMode.Development, "RUSSIAN", "она")]
    [InlineData(SystemLanguage.Russian, RunMode.Development, "klingon", "she")]
    public void The_language_is_that_of_the_system_or_in_development_of_the_switch(SystemLanguage system, RunMode mode, string? chosen, string expected)
    {
        using var folder = new TempFolder();
        // A null choice is written as an empty string.
        File.WriteAllText(folder.File("prefs.json"), $$"""{ "Editor.Localization.Language": "{{chosen}}" }""");
        using var game = new TestGame(folder, options => options with { Run = options.Run with { Language = system, Mode = mode } });

        Assert.Equal(expected, "SEX_SENSITIVE_HE/SHE_FEMALE".Localize());
    }

    /// <summary>
    /// An empty value shows as L_EMPTY and an absent one as L_ERROR. Keys differing only in case
    /// clash: the entry before the clash survives, while "c" after it is lost. A table cut short
    /// gives nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"_items":[{"_key":"a","_value":"A"},{"_key":"b","_value":""},{"_key":"c","_value":"C"}]}""", "A L_EMPTY C")]
    [InlineData("""{"_items":[{"_key":"a","_value":"A"},{"_key":"A","_value":"again"},{"_key":"c","_value":"C"}]}""", "A L_ERROR L_ERROR")]
    [InlineData("""{"_items":[{"_key":"a",""", "L_ERROR L_ERROR L_ERROR")]
    public void A_missing_table_gives_way_to_English_and_the_editor_shows_its_gaps(string english, string expected)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("Localization"));
        File.WriteAllText(folder.File("Localization/english.json"), english);
        var options = new RunOptions { DataDirectory = folder.Path, AssetsDirectory = folder.Path, Mode = RunMode.Editor };
        new HeadlessHost(options, TestGame.DefaultNow).Run.Enter();
        // Only english.json exists in this folder, so asking for Russian forces the fallback.
        DebugController.LocalizationLanguage = "russian";

        var texts = $"{"a".Localize()} {"b".Localize()} {"c".Localize()}";
        // Quits before the assertion, so a failed comparison does not leave the run open for later
        // tests.
        Run.Current.Quit();

        Assert.Equal(expected, texts);
    }

    [Fact]
    public void Placeholders_about_the_character_wait_until_there_is_one()
    {
        const string Text = "{product_title}: {name}, {he/she}, {wife/husband}, 5{pn_percent_sign}";
        using var game = new TestGame();
        // The title and the percent sign do not depend on a character and are filled in already;
        // the others stay as written.
        Assert.Equal("Plumeline: {name}, {he/she}, {wife/husband}, 5%", Text.PreProcess());

        game.StartLife();
        Assert.Equal("Plumeline: Anna, she, husband, 5%", Text.PreProcess());
    }

    /// <summary>
    /// One name looks like format arguments and a placeholder, the other like a colour tag; neither
    /// may be interpreted.
    /// </summary>
    [Theory]
    [InlineData("{0}{1}{he/she}")]
    [InlineData("<color=red>a</color>")]
    public void A_name_is_shown_exactly_as_typed(string name)
    {
        using var game = new TestGame().EnterMenu();
        game.Tap("NewGameButton");
        game.Tap("NextButton");
        game.Type(name);
        game.Tap("TutorialToggle");
        game.Tap("CreateCharacterButton");
        game.Until("Profile");
        game.Wait(1);

        Assert.Contains(name, game.TextOf("Profile"));
        // The riskiest route: the name passes through placeholders, colouring and string.Format in
        // turn. "{0}" must not turn into "filled", and "{1}", which has no argument, must not
        // throw.
        Assert.Equal(name, RichText.ToPlain(string.Format("{name}".PreProcess().Colorize(Colors.Accent), "filled")));

        Player.Character.Modifiers.Health = 1;
        Player.Character.Modifiers.Health = 0;
        Assert.Contains($"{name} always meant", game.TextOf("GameOverScreen"));
    }
}
