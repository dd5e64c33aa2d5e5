/*
 * Covers the rules behind single values and rows: clamping of health, items that need rest, and
 * the conditions for homes and jobs. The tests change the character directly or tap a row, then
 * read the result from the character and from DictionaryLocator's entries.
 */
using Vellicor;

namespace Plumeline.Tests.Life;

public class RowTests
{
    /// <summary>
    /// An alert needs a fall from above 25 to below it, so neither 50 to 25 nor 25 to 10 raises
    /// one. From 30 up a fatal blow leaves 1; from 29.5 it reaches 0 and ends the game instead of
    /// alerting.
    /// </summary>
    [Theory]
    [InlineData(50, -10, 1, true)]
    [InlineData(30, 0, 1, true)]
    [InlineData(29.5, 0, 0, false)]
    [InlineData(50, 25, 25, false)]
    [InlineData(25, 10, 10, false)]
    [InlineData(99, 130, 100, false)]
    public void HealthIsClampedAndAFallIntoTheCriticalZoneIsAnnounced(float before, float asked, float after, bool alerts)
    {
        using var game = new TestGame().StartLife(anna => anna.Data.Modifiers.Health = before);

        Player.Character.Modifiers.Health = asked;
        game.Wait(0.5f);

        Assert.Equal(after, Player.Character.Modifiers.Health);
        Assert.Equal((alerts, after == 0), (game.IsShown(nameof(DeathAlertPopup)), game.IsShown(nameof(GameOverScreen))));
    }

    [Fact]
    public void AnItemGivesLessWithAgeAndRestsUntilItsDaysOrTheSceneAreOver()
    {
        using var game = new TestGame().StartLife(anna => (anna.Data.Age, anna.Data.Modifiers.Health) = (27, 50));
        var pool = DictionaryLocator.Health[2];

        game.Tap("HealthButton");
        game.Tap("Health_2/AcceptButton");
        // The item is already resting, so this tap must change nothing: one use gives 5 health for
        // 90.
        game.Tap("Health_2/AcceptButton");
        Assert.Equal((55f, 2910), (Player.Character.Modifiers.Health, Player.Character.Wallet.Money));

        game.Until(() => pool.Cooldown == 1);
        Assert.Equal("cooldown_counter".LocalizeFormat(1), game.TextOf("Health_2/AcceptButton"));
        game.Days(1);
        game.Tap("Health_2/AcceptButton");
        // The second use again gives 5 and sets the rest back to four days.
        Assert.Equal((60f, 4), (Player.Character.Modifiers.Health, pool.Cooldown));

        game.Load(SceneIndex.Gameplay);
        Assert.True(pool.IsAvailable);
    }

    [Fact]
    public void TheRungBelowNeedOnlyHaveBeenHeldOnceButAJobNeedsItNow()
    {
        using var game = new TestGame().StartLife();
        var (anna, homes) = (Player.Character, DictionaryLocator.Accommodation);
        Assert.Equal((true, false), (homes[1].IsFit, homes[2].IsFit));

        // The story records a home once held, which is enough for the next home but not for the
        // job.
        anna.Story.AddCompletedStory("Accommodation_1");
        Assert.Equal((true, false), (homes[2].IsFit, DictionaryLocator.Job[1].IsAvailable));

        // Home 1000 is not the home at index 1, yet holding it meets the job's demand.
        anna.Properties.Accommodation = homes.GetById(1000)!;
        Assert.True(DictionaryLocator.Job[1].IsAvailable);

        anna.Properties.Job = DictionaryLocator.Job[11];
        // The same homes are judged by the job held: job 11 rules out the first and accepts the
        // second.
        Assert.Equal((false, true), (homes[1].IsSuitableForCurrentJob, homes[2].IsSuitableForCurrentJob));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(12, false)]
    public void APartTimeJobLastsOnlyWithinItsCategory(int nextJob, bool isKept)
    {
        using var game = new TestGame().StartLife(anna =>
        {
            anna.Data.Properties.Job = 5;
            anna.Data.Properties.PartTimeJob.Set(7);
            anna.Story.AddCompletedStory($"Job_{nextJob}");
        });

        // Job 5 is the start in both rows: moving to 6 keeps part-time job 7, moving to 12 ends
        // it.
        DictionaryLocator.Job[nextJob].Accept();

        Assert.Equal((nextJob, isKept), (Player.Character.Properties.Job.Id, Player.Character.Properties.HavePartTimeJob));
    }
}
