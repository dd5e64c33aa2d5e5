/*
 * Pins down the exact text of the save file and how lives pass through it. Some tests compare the
 * whole file with an expected string, so a renamed, added or reordered member fails them. Others
 * write a prepared file, start a game on it and look at the loaded data, or break the writing and
 * wait for a retry. The text in Lived is shared with the damaged-save tests, which change single
 * members of it.
 */
using Vellicor;
using Vellicor.SaveSystem;

namespace Plumeline.Tests.Save;

public class SaveFileTests
{
    /// <summary>A life well under way, in which no member has its new value.</summary>
    public static readonly string Lived = """
        {"guid":"0f8fad5b-d9cb-469f-a165-70867728950e","applicationVersion":"VERSION","saveVersion":1,"characters":[{"time":640369152000000000,
        "name":"Аня \"<b>\"","sex":1,"race":2,"age":31,"birthday":"2012-04-01T00:30:11.1234500+14:00","creditMonths":1,"achievements":[0,99],
        "everAvailableAchievements":[0,13],"wallet":{"money":4321},"modifiers":{"health":97.3,"happiness":60.0},
        "dailyReward":{"timeSinceLastReward":640355835000000000,"daysInARow":3},"properties":{"job":1,"maxSalaryEver":1500,
        "partTimeJob":{"value":37,"hasValue":false},"clothes":2,"transport":1000,"food":3,"accommodation":1,"marital":4,"educations":[2,1],
        "educationExperience":[{"id":1,"value":6}],"jobExperience":[{"id":1,"value":4},{"id":0,"value":2}]},"messenger":{"contacts":[{"id":"dave"}]},
        "story":{"contacts":[{"id":"gone"},{"id":"barry"}],"completedStories":["Job_1"]},"tutorials":{"isEnabled":true,"completedTutorials":[0,1]},
        "lottery":{"paidTicketsCount":2},"skins":{"clothesSkin":{"value":7,"hasValue":true}},"randomEvents":{"lastEvents":["event_gull"]},"ratedGame":true}],
        "auth":{"authProviderType":0,"wasAuthenticated":true,"username":"Anna"},"lottery":{"paidTicketsCount":5}}
        """.ReplaceLineEndings("").Replace("VERSION", new RunOptions { DataDirectory = "" }.Version);

    /// <summary>
    /// Compares the file first as it stands after the start, with no character, and then after one
    /// has been created and saved. The version is null in the first and filled in by the second.
    /// </summary>
    [Fact]
    public void ANewSaveAndANewCharacterAreWrittenExactlySo()
    {
        // With a decimal comma in force, numbers such as 100.0 must still be written with a point,
        // or the file would not be valid JSON.
        using var comma = new DecimalComma();
        using var game = new TestGame();
        // Both expected texts end alike, so the common end is written once.
        const string Tail = """],"auth":{"authProviderType":0,"wasAuthenticated":false,"username":null},"lottery":{"paidTicketsCount":0}}""";
        var guid = Guid.Parse(Player.Data.Guid!);
        Assert.Equal($$"""{"guid":"{{guid}}","applicationVersion":null,"saveVersion":1,"characters":[{{Tail}}""", File.ReadAllText(SaveManager.Path));

        Player.SetCharacter(Character.CreateNew("Anna", Sex.Female, Race.Asian));
        Player.Save(forced: true);

        var expected = $$$"""
            {"guid":"{{{guid}}}","applicationVersion":"{{{Application.Version}}}","saveVersion":1,"characters":[{"time":{{{new DateTime(2030, 4, 1).Ticks}}},
            "name":"Anna","sex":1,"race":1,"age":18,"birthday":"2012-03-01T14:05:00.0000000+03:00","creditMonths":0,"achievements":[],
            "everAvailableAchievements":[],"wallet":{"money":3000},"modifiers":{"health":100.0,"happiness":100.0},
            "dailyReward":{"timeSinceLastReward":{{{new DateTime(2030, 3, 16, 13, 5, 0).Ticks}}},"daysInARow":0},"properties":{"job":0,"maxSalaryEver":0,
            "partTimeJob":{"value":0,"hasValue":false},"clothes":0,"transport":0,"food":0,"accommodation":0,"marital":0,"educations":[],
            "educationExperience":[],"jobExperience":[]},"messenger":{"contacts":[]},"story":{"contacts":[],"completedStories":[]},
            "tutorials":{"isEnabled":false,"completedTutorials":[]},"lottery":{"paidTicketsCount":0},"skins":{"clothesSkin":{"value":0,"hasValue":false}
            },"randomEvents":{"lastEvents":[]},"ratedGame":false}{{{Tail}}}
            """;
        // Decoding the bytes directly keeps a byte order mark as a character, so a file that began
        // with one would fail; File.ReadAllText would hide it. The line breaks in the literal are
        // only for reading and are removed.
        Assert.Equal(expected.ReplaceLineEndings(""), System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(SaveManager.Path)));
    }

    /// <summary>
    /// Loads and saves a life under an offset of -11 hours and expects the same text back. The
    /// birthday was recorded at +14:00 on 1 April, and that calendar day must count, whatever the
    /// device's zone.
    /// </summary>
    [Fact]
    public void ASoundSaveComesBackUnchangedFromAnotherTimeZoneAndKeepsItsBirthday()
    {
        using var comma = new DecimalComma();
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("Player.save"), Lived);
        using var game = new TestGame(folder, now: TestGame.DefaultNow.ToOffset(TimeSpan.FromHours(-11)));

        Player.Save(forced: true);
        Assert.Equal(Lived, File.ReadAllText(SaveManager.Path));
        // A second file here would mean that a sound save had been taken for a damaged one.
        Assert.Single(Directory.GetFiles(folder.Path, "Player.save*"));

        // Here it was still 30 March at the moment of birth.
        game.Until(() => !game.IsShown("InitializationScreen"));
        Player.SetCharacter(Character.Load(Player.Data.Characters[0]));
        Player.Character.DailyReward.TimeSinceLastReward = Time.Now.Ticks;
        // Three days from 28 March reach 31 March, when the age is still 31, and the fourth
        // reaches 1 April and 32. Converting the birthday to this zone would give 30 March and a
        // change of age too early.
        TimeController.InGameDateTime = new DateTime(2031, 3, 28);
        game.Load(SceneIndex.Gameplay).Days(3);
        Assert.Equal(31, Player.Character.Age);
        game.Days(1);
        Assert.Equal(32, Player.Character.Age);
    }

    [Fact]
    public void QuittingKeepsTheLifeAndTheDayItHadReached()
    {
        using var folder = new TempFolder();
        // The block disposes the first game before a second one opens the same folder, so what is
        // checked later has to come from the file.
        using (var first = new TestGame(folder).StartLife(anna => anna.Data.Properties.Accommodation = 1))
        {
            first.Months(1);
            first.Days(4);
        }

        using var game = new TestGame(folder).EnterMenu();
        game.Tap("LastCharacterButton");

        // One month and four days after 1 April 2030 is 5 May, and 3000 less one month's rent of
        // 180 is 2820.
        Assert.Equal((new DateTime(2030, 5, 5), 2820, 99f), (TimeController.InGameDateTime, Player.Character.Wallet.Money, Player.Character.Modifiers.Health));
    }

    /// <summary>
    /// Old tickets were counted per character, and 2 and 3 must add up to 5 for the player.
    /// Repeated educations keep their first place, so [4,2,4,1,2] becomes [4,2,1]. The two counters
    /// for id 0 become one with the value 7, which ends up behind id 5.
    /// </summary>
    [Fact]
    public void AnOlderSaveHasItsTicketsGatheredAndItsListsHealed()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("Player.save"), """
            {"characters":[{"lottery":{"paidTicketsCount":2}},{"lottery":{"paidTicketsCount":3},"properties":{"educations":[4,2,4,1,2],
            "educationExperience":[{"id":3,"value":4},{"id":0,"value":2},{"id":0,"value":7},{"id":5,"value":1}]}}]}
            """);

        using var game = new TestGame(folder);

        var held = Player.Data.Characters[1].Properties;
        Assert.Equal(5, Player.Lottery.PaidTicketsCount);
        Assert.Equal([4, 2, 1], held.Educations);
        Assert.Equal([(3, 4), (5, 1), (0, 7)], held.EducationExperience.Select(counter => (counter.Id, counter.Value)));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgainLater()
    {
        using var game = new TestGame().StartLife();
        var before = File.ReadAllText(SaveManager.Path);
        // A directory with the name of the temporary file makes the write fail while the real save
        // stays readable.
        var obstacle = Directory.CreateDirectory(SaveManager.Path + ".tmp");

        Player.Character.Wallet.Add(1);
        Player.Character.Wallet.Add(1);
        game.Wait(7);
        Assert.Equal(before, File.ReadAllText(SaveManager.Path));
        // Two failures within seven seconds are expected. Once the directory is gone, the money of
        // 3002 must reach the file with no further change to trigger it.
        Assert.Equal(2, game.Log.Count(line => line.StartsWith("The save cannot be written")));

        obstacle.Delete();
        game.Wait(5);
        Assert.Contains("\"money\":3002", File.ReadAllText(SaveManager.Path));
    }

    /// <summary>
    /// Deleting a character before or after the last played one must still leave that one as last
    /// played, and deleting it must leave none. The current character is reset first, so the answer
    /// does not come from a life in progress.
    /// </summary>
    [Theory]
    [InlineData("A", "B")]
    [InlineData("B", null)]
    [InlineData("C", "B")]
    public void TheLastPlayedIndexFollowsItsCharacterThroughADeletion(string deleted, string? lastPlayed)
    {
        using var game = new TestGame();
        // ToDictionary runs the query at once, so A, B and C are created in this order before B is
        // selected.
        var characters = "ABC".Select(name => Character.CreateNew($"{name}", Sex.Male, Race.Euro)).ToDictionary(character => character.Name);
        Player.SetCharacter(characters["B"]);
        Player.Save(forced: true);
        Player.ResetCharacter();

        Player.DeleteCharacter(characters[deleted]);

        Assert.Equal(lastPlayed, Player.LastPlayedCharacter?.Name);
    }
}
