/*
 * Starts the game on a damaged save and checks that the lives it could read are still there after
 * playing and quitting. Each trial writes the bytes before the game opens the folder, counts the
 * loaded lives, plays the first one if it is not dead, and after Quit compares the count with the
 * save on disk.
 */
using System.Text.Json.Nodes;
using Plumeline.Tests.Save;
using Vellicor;
using Xunit.Abstractions;

namespace Plumeline.Tests.Whole;

public sealed class MutatedSaveTests(ITestOutputHelper output)
{
    [Fact]
    public void AMutatedSaveIsPlayedOrKeptAsideButNeverLost() => output.WriteLine(Trials.Run(few: 12, many: 2500, Play));

    private static List<string> Play(int seed)
    {
        var random = new Random(seed);
        var mutated = random.Mutate(SaveFileTests.Lived);
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("Player.save"), mutated);
        using var game = new TestGame(folder);
        var lives = Player.Data.Characters.Count;

        game.EnterMenu();
        if (lives > 0)
        {
            game.Tap("ContinueButton");
        }

        if (lives > 0 && !Character.Load(Player.Data.Characters[0]).IsDead)
        {
            game.Tap("Character0/LoadButton");
            LookAround(game, random);
        }

        game.Quit();
        var isKeptAside = File.Exists(folder.File("Player.save.damaged-1"));
        Assert.Equal(lives, Mutator.Parse(File.ReadAllBytes(folder.File("Player.save")))!["characters"]!.AsArray().Count);
        // A copy set aside must hold the damaged file byte for byte.
        Assert.True(!isKeptAside || mutated.SequenceEqual(File.ReadAllBytes(folder.File("Player.save.damaged-1"))));
        if (Mutator.Parse(mutated) is { } readable)
        {
            // Only objects count as lives: a list of null, {} and 1 must load as one life, and a
            // missing list as none.
            Assert.Equal((readable["characters"] as JsonArray)?.OfType<JsonObject>().Count() ?? 0, lives);
        }
        else
        {
            // Bytes that do not parse must either be kept aside or have yielded at least one life.
            Assert.True(isKeptAside || lives > 0, "The save was replaced without a copy.");
        }

        return [!isKeptAside ? "read as it was" : lives > 0 ? "mended" : "kept aside, no life in it"];
    }

    /// <summary>Has the rules and a page of the phone read the life, whatever popups and tutorials it begins with.</summary>
    private static void LookAround(TestGame game, Random random)
    {
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step(0.2f);
        }

        UIController.ShowScreen("PhoneScreen", phone => ((PagedScreen)phone).ShowPage(random.Pick(((PagedScreen)phone).Pages)));
        for (var day = 0; day < 45; day++)
        {
            // Whatever pauses the clock is released before each step, so that the days pass.
            // ToList copies the pause objects first, since releasing them may change the
            // collection.
            TimeController.GetPauseObjects().ToList().ForEach(TimeController.Release);
            game.Step(1);
        }

        game.Host.Capture(90, 160).Dispose();
    }
}
