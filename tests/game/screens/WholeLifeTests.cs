/*
 * Plays from the main menu to the end of a life and back, using the buttons a player would use.
 * Two characters are created; the second is refused several purchases, gets a home and a job,
 * overspends, and dies. The first is then loaded from the list after the dead one has been
 * deleted. Begin, Take and LiveUntil hold the repeated taps, and later steps rely on the screen
 * the earlier ones leave open. It runs in two languages, so it finds things by object name and not
 * by label.
 */
using Vellicor;

namespace Plumeline.Tests.Screens;

public class WholeLifeTests
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    public void ALifeIsPlayedByTapsAlone(SystemLanguage language)
    {
        using var game = new TestGame(configure: TestGame.In(language));
        Begin(game, "Preset_Male_Asian", "Ben");
        game.Tap("PhoneButton");
        game.Tap("MainMenuButton");
        // The name looks like a placeholder and a markup tag, and must be shown as typed in the
        // profile and in the final message.
        Begin(game, "Preset_Female_Afro", "{name} <b>");
        var life = Player.Character;
        Assert.Equal((Sex.Female, Race.Afro), (life.Sex, life.Race));
        Assert.StartsWith("{name} <b> | ", game.TextOf("Profile"));

        // Three refusals follow, each for a different reason: unmet requirements, too little money
        // and a skipped step. None may count as a story told, which the empty list confirms.
        Take(game, "Job", 1);
        game.Tap("RequirementsPopup/CloseButton");
        Take(game, "Transport", 2);
        game.Dismiss(nameof(NotEnoughMoneyPopup));
        Take(game, "Accommodation", 2);
        game.Dismiss(nameof(DidntBoughtPreviousPopup));
        Assert.Empty(life.Data.Story.CompletedStories);

        // The accommodation page is still open from the last refusal, so only the row's button is
        // tapped.
        game.Tap("Accommodation_1/AcceptButton");
        game.FinishChat();
        Take(game, "Job", 1);
        game.FinishChat();
        var money = life.Wallet.Money;
        LiveUntil(game, () => life.Properties.Job.Experience == 1);
        // The first month of work brings 300 from the job and costs 180 for the home.
        Assert.Equal(money + 300 - 180, life.Wallet.Money);

        // A houseboat is more than leaflets pay for: the home goes, and then the job.
        Take(game, "Accommodation", 1000);
        game.FinishChat();
        LiveUntil(game, () => life.Properties.Job.Id == 0);
        Assert.Equal((0, false), (life.Properties.Accommodation.Id, life.IsDead));
        LiveUntil(game, () => game.IsShown(nameof(GameOverScreen)));
        Assert.Contains("{name} <b>", game.TextOf("GameOverScreen/Message"));

        game.Tap("GameOverScreen/MainMenuButton");
        game.EnterMenu();
        Assert.False(game.IsShown("LastCharacterButton"));
        game.Tap("ContinueButton");
        Assert.StartsWith("Ben 18", game.TextOf("Character0"));
        // A dead character stays in the list without a load button and can only be deleted.
        // Answering no first must leave it there for the second attempt.
        Assert.False(game.IsShown("Character1/LoadButton"));
        game.Tap("Character1/DeleteButton");
        game.Tap("NoButton");
        game.Tap("Character1/DeleteButton");
        game.Tap("YesButton");
        game.Tap("Character0/LoadButton");
        game.Days(2);

        // The character being played must be the very record in the saved list, not a copy, or its
        // progress would miss the save.
        Assert.Same(Player.Character.Data, Assert.Single(Player.Data.Characters));
        Assert.StartsWith("Ben", game.TextOf("Profile"));
        Assert.Empty(game.Faults());
    }

    private static void Begin(TestGame game, string preset, string name)
    {
        game.EnterMenu();
        game.Tap("NewGameButton");
        game.Tap(preset);
        game.Tap("NextButton");
        game.Type(name);
        game.Tap("TutorialToggle");
        game.Tap("CreateCharacterButton");
        // A new life opens with the daily reward, which has to be accepted before other buttons
        // are tapped.
        game.Tap("DailyRewardPopup/AcceptButton");
    }

    private static void Take(TestGame game, string ladder, int id)
    {
        game.Tap($"{ladder}Button");
        game.Tap($"{ladder}_{id}/AcceptButton");
    }

    /// <summary>Waits, answering whatever comes up, until the condition holds with nothing in the way.</summary>
    private static void LiveUntil(TestGame game, Func<bool> condition)
    {
        for (var seconds = 0; !condition(); seconds++)
        {
            // Limits the wait to about 2000 rounds, so a condition that stays false fails the test
            // and does not hang it.
            Assert.InRange(seconds, 0, 2000);
            // Ten steps of 0.1 s make one second of play between looks at the screen.
            for (var frame = 0; frame < 10; frame++)
            {
                game.Step(0.1f);
            }

            // Answers the first choice or an OK button, whichever is found first, until neither is
            // shown. A dead character gets no answers, so the game over screen stays up for the
            // caller.
            while (!Player.Character.IsDead && Array.Find(["Choice0", "OkButton"], game.IsShown) is { } answer)
            {
                game.Tap(answer);
                game.Wait(0.9f);
            }
        }
    }
}
