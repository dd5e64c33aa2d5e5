/*
 * Lets a seeded monkey press on through the game and fails if anything throws or it cannot get
 * back to play. The seed settles language, mode, server, tutorials and events, so a failing trial
 * can be set up again from its number. Each round arranges the state before every input and ends
 * with a return to play, and the places seen go into the tally.
 */
using Plumeline.Desktop;
using Plumeline.Playtest;
using Plumeline.Tests.Online;
using Vellicor;
using Xunit.Abstractions;

namespace Plumeline.Tests.Whole;

public sealed class RandomInputTests(ITestOutputHelper output)
{
    private const int Rounds = 8;
    private const int InputsPerRound = 125;

    [Fact]
    public void RandomInputsNeverThrowOrStrandThePlayer() => output.WriteLine(Trials.Run(few: 4, many: 200, Play));

    private static List<string> Play(int seed)
    {
        var random = new Random(seed);
        // Seeds 3, 7, 11 and so on get a server. A short run uses seeds 0 to 3, so it has one
        // trial with a server and none in development mode, which begins at seed 4.
        using var server = seed % 4 == 3 ? new TestServer() : null;
        var (language, mode) = (random.Pick(SystemLanguage.English, SystemLanguage.Russian), seed % 5 == 4 ? RunMode.Development : RunMode.Release);
        using var game = new TestGame(configure: options =>
            new LaunchOptions(options.Run with { Seed = seed, Language = language, Mode = mode }, server?.Url ?? LaunchOptions.NoServer));
        var (monkey, met) = (new Monkey(game, random), new List<string>());
        try
        {
            for (var round = 0; round < Rounds; round++)
            {
                for (var input = 0; input < InputsPerRound; input++)
                {
                    Arrange(random, hasTutorial: seed % 2 == 0, isEventful: seed % 3 > 0);
                    monkey.Act();
                    met.AddRange(["inputs", $"on {Place(game)}"]);
                }

                monkey.GetBackToPlay();
            }
        }
        catch (Exception exception)
        {
            // The game is still open here, so its log and object tree can be added to the failure
            // before it is disposed.
            throw new PlaytestException($"{exception}\nAfter: {monkey.Trail}\n{string.Join('\n', game.Log.TakeLast(12))}\n{game.Tree()}");
        }

        return met;
    }

    /// <summary>
    /// The first match wins, so a popup is named ahead of the tutorial or screen that is also
    /// present.
    /// </summary>
    private static string Place(TestGame game) =>
        Scenes.Find<Popup>()?.Owner.Name ?? TutorialController.CurrentTutorial?.Owner.Name ?? game.FindAll("LotteryPage").FirstOrDefault()?.Name
        ?? UIController.CurrentScreen?.Owner.Name ?? "no screen";

    /// <param name="isEventful">Brings on what chance alone seldom reaches: riches, ruin, a job about to be lost, and death.</param>
    private static void Arrange(Random random, bool hasTutorial, bool isEventful)
    {
        // Set before every input, which undoes a change the monkey made, and does nothing while no
        // such toggle is active.
        Scenes.ActiveObjects.FirstOrDefault(shown => shown.Name == "TutorialToggle")?.Get<Toggle>().IsOn = hasTutorial;
        var isFreePlay = !SceneController.IsLoading && !TutorialController.IsTutorialProceeding;
        if (!isEventful || !isFreePlay || Player.CurrentCharacter is not { IsDead: false } life || random.Next(25) > 0)
        {
            return;
        }

        // Only the picked action runs, called by the parentheses at the end. The date action goes
        // to the last day of the previous month and then a month on: 15 March becomes 28 February,
        // then 28 March, in a common year.
        random.Pick<Action>(
            () => life.Wallet.Add(1_000_000),
            () => life.Wallet.Add(-life.Wallet.Money),
            () => life.Properties.Job = random.Pick(DictionaryLocator.Job.All.Where(job => !job.IsPartTime).ToList()),
            () => life.Modifiers.Health = random.Pick(0.5f, 0.5f, 12, 100),
            () => Player.Lottery.PaidTicketsCount += 3,
            () => TimeController.InGameDateTime = TimeController.InGameDateTime.AddDays(-TimeController.InGameDateTime.Day).AddMonths(1),
            () => TimeController.IsFastMode = !TimeController.IsFastMode)();
    }
}
