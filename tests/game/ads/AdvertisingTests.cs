/*
 * Plays through rewarded videos, consent, cooldowns and the rating request in a headless game.
 * Tests tap buttons by name through TestGame, steer the ad service through Sdk and then read
 * money, preferences or the log. Where something must outlast a run, two games share one
 * TempFolder that the test itself owns.
 */
using System.Text.Json.Nodes;
using Plumeline.Services;
using Vellicor;
using Vellicor.Platform;

namespace Plumeline.Tests.Ads;

public class AdvertisingTests
{
    private const string MoneyButton = "MoneyVideoButton";

    /// <summary>
    /// Looked up on each use, so it follows the current run when a test starts several games. The
    /// cast gives access to the failure switches.
    /// </summary>
    private static HouseAds Sdk => (HouseAds)Run.Service<IAdMediation>();

    private static int Money => Player.Character.Wallet.Money;

    [Fact]
    public void ConsentIsAskedOnceAndAdvertisingWaitsForIt()
    {
        using var folder = new TempFolder();
        using (var first = new TestGame(folder))
        {
            first.Until("ConsentScreen");
            first.Wait(1);
            Assert.False(first.IsShown("LogoScreen") || Advertisement.IsInitialized);

            first.Tap("ConsentAcceptButton");
            // An extra call on top of the accepted consent; the single "Initialized" line below
            // shows that it does not initialise twice.
            Advertisement.Init();
            first.Until(() => Advertisement.Rewarded.IsAvailable && first.IsShown("LogoScreen"));
            Assert.Equal((true, true, false), (Sdk.HasUserConsent, Sdk.DoNotSell, Sdk.IsAgeRestrictedUser));
            Assert.Single(first.Log, "Advertisement: Initialized");
        }

        using (var second = new TestGame(folder))
        {
            second.Until(() => Advertisement.Rewarded.IsAvailable && second.IsShown("LogoScreen"));
            // With this flag set, an ordinary run still does not ask again, while the editor run
            // below on the same folder does.
            DebugController.DebugConsent = true;
            Assert.False(ConsentScreen.IsDue);
        }

        using var editor = new TestGame(folder, options => options with { Run = options.Run with { Mode = RunMode.Editor } });
        editor.Until("ConsentScreen");
    }

    /// <summary>
    /// The rows fit 65 percent of the salary cut to a whole number, rounded to hundreds with halves
    /// to even, and at least 1500. So 5000 gives 3250 and then 3200, 3000 gives 1950 and then 2000,
    /// and 3154 gives 2050.1, cut to 2050 and then 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 1500)]
    [InlineData(1501, 1500)]
    [InlineData(2400, 1600)]
    [InlineData(3000, 2000)]
    [InlineData(3154, 2000)]
    [InlineData(5000, 3200)]
    [InlineData(10000, 6500)]
    public void MoneyRewardRoundsHalvesToEven(int salary, int reward) => Assert.Equal(reward, RewardedVideoMoneyButton.RewardFor(salary));

    [Fact]
    public void WatchedVideoPaysAfterTheCoinsAndItsCooldownRunsOnBehindAWindow()
    {
        using var game = new TestGame().StartLife(character => character.Properties.MaxSalaryEver = 10000);
        var before = Money;
        Assert.Equal("+$6500", game.TextOf(MoneyButton));

        game.WatchVideo(MoneyButton);
        // The cooldown starts at once, but the money is not there yet; it has arrived by the check
        // 1.5 seconds later.
        Assert.Equal(("20", before), (game.TextOf(MoneyButton), Money));
        game.Wait(1.5f);
        Assert.Equal(("19", before + 6500), (game.TextOf(MoneyButton), Money));
        Assert.Equal(1, PlayerPrefs.GetInt(RewardedVideoListener.RewardedVideoRewardCounterPref, 0));

        game.Tap("PhoneButton");
        // The whole cooldown passes while the phone window is open, so the offer must be back as
        // soon as the window closes.
        game.Wait(RewardedVideoButton.Cooldown);
        game.Tap("CloseButton");
        Assert.Equal("+$6500", game.TextOf(MoneyButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SkippedOrFailedVideoPaysNothingAndGivesTheClockAndTheSoundBack(bool failsToDisplay)
    {
        using var game = new TestGame().StartLife();
        var before = Money;
        game.Wait(1.1f);
        Sdk.FailsToDisplay = failsToDisplay;

        game.Tap(MoneyButton);
        // Holds in both cases: even a video that fails to display has taken the pause and silenced
        // both sources right after the tap.
        Assert.True(TimeController.IsObjectHoldingPause(Advertisement.Rewarded));
        Assert.Equal(2, PausedSources());
        if (!failsToDisplay)
        {
            game.Wait(4);
            // Closing after 4 seconds counts as skipping, so no reward is due.
            game.Tap("AdCloseButton");
        }

        // Days can pass only if the video has released its hold on the clock. The cooldown applies
        // although nothing was paid.
        game.Days(3);
        Assert.Equal((before, 0, true), (Money, PausedSources(), RewardedVideoButton.IsOnCooldown));
        Assert.False(PlayerPrefs.HasKey(RewardedVideoListener.RewardedVideoRewardCounterPref));
        Assert.True(Advertisement.Rewarded.IsAvailable);

        static int PausedSources() => AudioController.Instance!.Owner.AllBelow<AudioSource>().Count(source => source.IsPaused);
    }

    [Fact]
    public void ButtonWaitsUntilAVideoLoads()
    {
        using var game = new TestGame();
        // Set before the life starts, so that the gameplay screen opens with no video loaded.
        Sdk.FailsToLoad = true;
        game.StartLife().Wait(2);
        Assert.Equal("", game.TextOf(MoneyButton));
        Assert.False(game.FindAll(MoneyButton)[0].Get<Button>().Interactable);
        Assert.Contains("MRec load failed: reason: No fill id: 204", game.Log);

        Sdk.FailsToLoad = false;
        // The test requests no new load itself; the button has to become usable again once loading
        // succeeds.
        game.WatchVideo(MoneyButton);
    }

    /// <summary>
    /// Both cases leave before the delayed payment has been seen to arrive. One closes the game
    /// straight away; the other goes to the menu and resets the current character, then waits long
    /// enough for a late payment to find nobody there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MoneyReachesTheWatcherWhoLeavesAtOnce(bool quits)
    {
        using var folder = new TempFolder();
        using (var game = new TestGame(folder).StartLife())
        {
            game.WatchVideo(MoneyButton);
            if (!quits)
            {
                game.Load(SceneIndex.MainMenu);
                Player.ResetCharacter();
                game.Wait(2);
            }
        }

        using var next = new TestGame(folder);
        // Read from the saved characters of a new run. 1500 is the lowest reward, which a fresh
        // character gets.
        Assert.Equal(Character.StartMoney + 1500, Player.Data.Characters[0].Wallet.Money);
    }

    [Fact]
    public void EducationVideoAddsAMonthToItsOwnCourseOnly()
    {
        using var game = new TestGame().StartLife(character =>
        {
            character.Properties.AddEducation(DictionaryLocator.Education.GetById(1)!);
            character.Properties.AddEducation(DictionaryLocator.Education.GetById(2)!);
        });
        game.Tap("EducationButton");

        game.WatchVideo("Education_1/VideoButton");
        // The cooldown is shared: a video watched for course 1 also blocks the button of course 2.
        Assert.Equal("20", game.TextOf("Education_2/VideoButton/Cooldown"));
        Assert.Contains("1 / 6", game.TextOf("Education_1"));
        game.Days(1);

        // Checked after a further day, so the month must have been added once and must not have
        // spread to the second course.
        Assert.Equal([1, 0], Player.Character.Properties.EducationsInProgress.Select(course => course.Experience));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAVideoKeepsTheJobAfterAnEvent(bool watches)
    {
        using var game = new TestGame().StartLife(character => character.Properties.SetByType(PropertyType.Job, 2));
        // Keeps the properties object itself, so the later reads of held.Job see the current job
        // and not a copy of the first.
        var held = Player.Character.Properties;
        PopupController.Show<EventJobLossPopup>().Init("The depot has closed.");
        game.Until(nameof(EventJobLossPopup));

        if (watches)
        {
            game.Focus(false);
            // While the app is out of focus the job is already 0, not merely threatened; the video
            // watched afterwards brings back job 2.
            Assert.Equal(0, held.Job.Id);
            game.Focus(true);
            game.WatchVideo("KeepJobButton");
        }
        else
        {
            game.Tap("EventJobLossPopup/CloseButton");
        }

        game.Until(() => !game.IsShown(nameof(EventJobLossPopup)));
        Assert.Equal(watches ? 2 : 0, held.Job.Id);
    }

    [Theory]
    [InlineData(30, true, false)]
    [InlineData(31, false, false)]
    [InlineData(100, false, true)]
    [InlineData(300, true, true)]
    public void EveryThirtiethAndHundredthRewardIsReported(int count, bool isThirtieth, bool isHundredth)
    {
        using var game = new TestGame().StartLife();
        // One below the tested count, so that the video watched next makes it exact. 300 is a
        // multiple of both 30 and 100, 100 only of the latter, and 31 of neither.
        PlayerPrefs.SetInt(RewardedVideoListener.RewardedVideoRewardCounterPref, count - 1);
        // In this mode events are written to the log as pretended ones, which is where IsReported
        // looks.
        DebugController.ToggleAnalytics();

        game.WatchVideo(MoneyButton);

        Assert.Equal((isThirtieth, isHundredth), (IsReported("30 times"), IsReported("100 times")));

        bool IsReported(string times) => game.Log.Any(line => line.Contains($"reward received {times}"));
    }

    [Fact]
    public void RatingOpensThePlatformsStorePage()
    {
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(TestAssets.Shipped, "ApplicationConfig.json")))!;
        (config["_storeLinkAndroid"], config["_storeLinkIos"]) = ("https://store.example/android", "https://store.example/ios");
        using var assets = new TestAssets().With("ApplicationConfig.json", config.ToJsonString());
        // The platform is fixed when a run is configured, so each one needs its own game.
        // Comparing the whole list also rules out a second opened page.
        foreach (var (platform, page) in new[] { (RuntimePlatform.Android, "android"), (RuntimePlatform.IOS, "ios") })
        {
            using var game = new TestGame(configure: options => assets.Configure(options with { Run = options.Run with { Platform = platform } })).StartLife();

            RateGameController.TryAsk();
            game.Tap("RateGamePopup/YesButton");

            Assert.Equal([$"https://store.example/{page}"], game.Host.OpenedUrls);
        }
    }

    [Fact]
    public void RatingIsAskedAtTheOfficeJobUntilItIsGiven()
    {
        using var game = new TestGame().StartLife();
        // Refusing leaves RatedGame false, so the second job asks again; after the yes, the third
        // does not.
        foreach (var answer in new[] { "NoButton", "YesButton" })
        {
            Assert.False(Player.Character.RatedGame);
            TakeOfficeJob();
            game.Tap($"RateGamePopup/{answer}");
        }

        TakeOfficeJob();
        Assert.False(game.IsShown(nameof(RateGamePopup)));
        // The yes counts as given even though no page opens under this default setup.
        Assert.Empty(game.Host.OpenedUrls);

        void TakeOfficeJob()
        {
            // Gives up the job first so that the same one can be accepted anew on each call.
            Player.Character.Properties.LoseJobs();
            CheatsController.IsInstantModeActive = true;
            DictionaryLocator.Job.GetById(11)!.Accept();
            // A story chat need not follow each acceptance, so it is finished only when one is
            // running.
            if (StoryController.IsStoryProceeding)
            {
                game.FinishChat();
            }

            game.Wait(1);
        }
    }
}
