/*
 * Starts the game on save files that are unreadable, locked, partly wrong or nearly empty, and
 * checks what survives. Each test writes Player.save into its own temporary folder before the game
 * is created, since the file is read at start. Unreadable and mended files must leave a numbered
 * copy of the old text, and a locked file must stop the start. LivedWith makes the damaged and the
 * expected texts from the same sound save, and LiveAMonth proves that the result can be played.
 */
using System.Text.Json.Nodes;
using Vellicor;
using Vellicor.SaveSystem;

namespace Plumeline.Tests.Save;

public class DamagedSaveTests
{
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"guid":"0f8f","characters":[{"name":"An""")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void AnUnreadableSaveIsKeptBesideEarlierOnesAndANewOneBegins(string text)
    {
        using var folder = new TempFolder();
        // Number 1 is already taken, so the new copy has to go to number 2 without overwriting the
        // earlier one.
        File.WriteAllText(folder.File("Player.save.damaged-1"), "earlier");
        File.WriteAllText(folder.File("Player.save"), text);

        using var game = new TestGame(folder).StartLife();

        Assert.Equal("earlier", File.ReadAllText(folder.File("Player.save.damaged-1")));
        Assert.Equal(text, File.ReadAllText(folder.File("Player.save.damaged-2")));
        Assert.Contains("\"name\":\"Anna\"", File.ReadAllText(SaveManager.Path));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedEndsTheGameAndIsLeftAlone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("Player.save"), SaveFileTests.Lived);

        // FileShare.None keeps the file from being opened a second time while the game starts.
        using (File.Open(folder.File("Player.save"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Contains("cannot be opened", Assert.Throws<FatalException>(() => new TestGame(folder)).Message);
        }

        // Assert.Single also shows that no damaged copy was made, because the pattern would match
        // it.
        Assert.Equal(SaveFileTests.Lived, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "Player.save*"))));
    }

    /// <summary>
    /// Each row gives a member's path, the value put in and the value expected after loading.
    /// Numbers out of range go to the nearest limit, such as 1e999 to 2147483647 and health 250 to
    /// 100. Unknown ids fall back to 0, and lists lose only their bad entries, so [0,null,{},99]
    /// becomes [0,99].
    /// </summary>
    [Theory]
    [InlineData("wallet", "null", """{"money":3000}""")]
    [InlineData("wallet.money", "-5", "0")]
    [InlineData("wallet.money", "1e999", "2147483647")]
    [InlineData("modifiers", """{"health":250,"happiness":"NaN"}""", """{"health":100.0,"happiness":100.0}""")]
    [InlineData("race", "7", "2")]
    [InlineData("time", "-1", "0")]
    [InlineData("name", "12", "\"\"")]
    [InlineData("achievements", """[0,null,{},99]""", "[0,99]")]
    [InlineData("story.completedStories", "null", "[]")]
    [InlineData("story.contacts", """[null,{"id":null},{"id":"barry"}]""", """[{"id":"barry"}]""")]
    [InlineData("properties.job", "63", "0")]
    [InlineData("properties.transport", "\"bike\"", "0")]
    [InlineData("properties.partTimeJob", """{"value":500,"hasValue":true}""", """{"value":500,"hasValue":false}""")]
    [InlineData("properties.jobExperience", """[7,{"id":1,"value":-4}]""", """[{"id":1,"value":0}]""")]
    public void ADamagedMemberIsMendedAndTheRestOfTheLifeGoesOn(string path, string damaged, string mended)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("Player.save"), LivedWith(path, damaged));
        using var game = new TestGame(folder);

        Player.Save(forced: true);
        // The written file is parsed and printed again so that both sides use the same escaping,
        // for instance of the Cyrillic name. The kept copy below is compared as raw text.
        Assert.Equal(LivedWith(path, mended), JsonNode.Parse(File.ReadAllText(SaveManager.Path))!.ToJsonString());
        Assert.Equal(LivedWith(path, damaged), File.ReadAllText(folder.File("Player.save.damaged-1")));
        Assert.Contains(game.Log, line => line.StartsWith("Save mended") && line.Contains(path));
        LiveAMonth(game);
    }

    [Theory]
    [InlineData("""{"characters":[{}]}""")]
    [InlineData("""{"guid":null,"auth":null,"lottery":[],"characters":[null,{"birthday":"soon","properties":7,"skins":{},"dailyReward":{}}]}""")]
    public void ARecordWithNothingInItIsCompletedAsANewCharacter(string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("Player.save"), text);
        using var game = new TestGame(folder);

        // Assert.Single also covers the second case, where a null entry stands before the record
        // and has to be dropped.
        var (read, fresh) = (Assert.Single(Player.Data.Characters), Character.CreateNew("", Sex.Male, Race.Euro).Data);

        Assert.Equivalent(fresh, read, strict: true);
        LiveAMonth(game);
    }

    /// <summary>
    /// Walks to the parent of the last key and replaces that one member. For "properties.job" it
    /// steps into properties and sets job; for "race" there is no step and the character itself is
    /// changed. The text "null" parses to a null node, which is written as JSON null.
    /// </summary>
    private static string LivedWith(string path, string value)
    {
        var save = JsonNode.Parse(SaveFileTests.Lived)!;
        var keys = path.Split('.');
        keys[..^1].Aggregate(save["characters"]![0]!, (record, key) => record[key]!)[keys[^1]] = JsonNode.Parse(value);
        return save.ToJsonString();
    }

    private static void LiveAMonth(TestGame game)
    {
        game.EnterMenu();
        // A reward taken just now keeps the daily popup from covering the screen, and random
        // events are switched off for the same reason.
        Player.Data.Characters[0].DailyReward.TimeSinceLastReward = Time.Now.Ticks;
        CheatsController.IsRandomEventsDisabled = true;
        game.Tap("ContinueButton");
        game.Tap($"Character{Player.Data.Characters.Count - 1}/LoadButton");
        game.Until("MainScreen");
        game.Months(1);
        Assert.Empty(game.Faults());
    }
}
