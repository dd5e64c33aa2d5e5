/*
 * Fans game events out to the analytics back ends. A static method wraps its event in a lambda and
 * gives it to Dispatch, which runs it on the loggers or, when analytics is disabled, only writes a
 * debug line. The loggers live in State, which belongs to the run, while the advertiser details
 * live on the singleton. Init should run at start-up, since it makes the loggers and asks for the
 * advertiser ID.
 */
namespace Vellicor;

/// <summary>One operation for each game event, passed on to every logger.</summary>
public sealed class Analytics : Singleton<Analytics>
{
    /// <summary>
    /// Made together when State is first asked for, so whichever comes first, Init or a dispatched
    /// event, pays for their construction.
    /// </summary>
    public static IReadOnlyList<IAnalyticsLogger> Loggers => Run.State<State>().Loggers;

    /// <summary>
    /// Null until Init has had its answer. The answer arrives through a callback, so code that runs
    /// straight after Init may still find null here.
    /// </summary>
    public string? AdvertiserId { get; private set; }

    /// <summary>
    /// False until the answer arrives, so false can mean either refused or not yet known.
    /// </summary>
    public bool TrackingEnabled { get; private set; }

    public static void Init()
    {
        // Making the loggers starts the social network's SDK, which the start-up waits for.
        _ = Loggers;
        var self = Instance!;
        // The editor gets fixed values at once, and the advertising service is not asked.
        if (Application.IsEditor)
        {
            (self.AdvertiserId, self.TrackingEnabled) = ("Editor", true);
            return;
        }

        // Both values are set together from the answer. The third argument of the callback is
        // ignored.
        Run.Service<IAdvertisingIdentifier>().Request((id, isTrackingEnabled, _) =>
        {
            (self.AdvertiserId, self.TrackingEnabled) = (id, isTrackingEnabled);
            Log("Advertiser ID requested");
        });
    }

    /// <summary>
    /// The logger's full name is needed because plain Log would mean this method inside the class.
    /// </summary>
    public static void Log(string message) => Plumeline.Engine.Log.Info("Analytics: " + message);

    public static void LogCharacterJob(Job job) =>
        Dispatch("Character job", logger => logger.LogCharacterJob(job));

    public static void LogCharacterAge() =>
        Dispatch("Character age", logger => logger.LogCharacterAge());

    public static void LogAdImpression(AdType type) =>
        Dispatch("Ad impression", logger => logger.LogAdImpression(type));

    public static void LogStatAccepted(Stat stat, int cost) =>
        Dispatch("Stat accepted", logger => logger.LogStatAccepted(stat, cost));

    public static void LogAchievementUnlocked(Achievement achievement) =>
        Dispatch("Achievement unlocked", logger => logger.LogAchievementUnlocked(achievement));

    public static void LogCharacterCreated(Character character) =>
        Dispatch("Character created", logger => logger.LogCharacterCreated(character));

    public static void LogTutorialCompleted(Tutorial tutorial) =>
        Dispatch("Tutorial completed", logger => logger.LogTutorialCompleted(tutorial));

    public static void LogAdLoaded(AdType type) =>
        Dispatch("Ad loaded", logger => logger.LogAdLoaded(type));

    public static void LogRewardedVideoButtonClicked(string placement) =>
        Dispatch("Rewarded video button clicked", logger => logger.LogRewardedVideoButtonClicked(placement));

    public static void LogRewardedVideoRewardReceived() =>
        Dispatch("Rewarded video reward received", logger => logger.LogRewardedVideoRewardReceived());

    /// <summary>
    /// RewardedVideoListener calls this at multiples of 30, after the plain reward event for the
    /// same video, so that one reward can send two or three events.
    /// </summary>
    public static void LogRewardedVideoRewardReceived30Times() =>
        Dispatch("Rewarded video reward received 30 times", logger => logger.LogRewardedVideoRewardReceived30Times());

    public static void LogRewardedVideoRewardReceived100Times() =>
        Dispatch("Rewarded video reward received 100 times", logger => logger.LogRewardedVideoRewardReceived100Times());

    public static void LogCharacterDeath(Character character) =>
        Dispatch("Character death", logger => logger.LogCharacterDeath(character));

    public static void LogDailyBonusReceived(int day, string type, string value) =>
        Dispatch("Daily bonus received", logger => logger.LogDailyBonusReceived(day, type, value));

    public static void LogJobCategoryChanged(int value) =>
        Dispatch($"JobCategoryChanged: {value}", logger => logger.LogJobCategoryChanged(value));

    public static void LogLotteryScreenOpened() =>
        Dispatch("Lottery screen opened", logger => logger.LogLotteryScreenOpened());

    public static void LogLotteryTicketPicked(LotteryTicketType type) =>
        Dispatch($"Lottery ticket picked {type}", logger => logger.LogLotteryTicketPicked(type));

    public static void LogLotteryTicketGained(LotteryTicketType type) =>
        Dispatch($"Lottery ticket gained {type}", logger => logger.LogLotteryTicketGained(type));

    public static void LogLotteryAdWatched() =>
        Dispatch("Lottery ad watched", logger => logger.LogLotteryAdWatched());

    public static void LogLotteryJackPot(LotteryTicketType type) =>
        Dispatch("Lottery jackpot earned", logger => logger.LogLotteryJackPot(type));

    public static void LogLotteryPickedAgain(LotteryTicketType type) =>
        Dispatch("Lottery ticket picked again", logger => logger.LogLotteryPickedAgain(type));

    /// <summary>
    /// The debug text is used only while analytics is disabled; the loggers choose their own event
    /// names and parameters. A new event therefore needs a method here, one in IAnalyticsLogger,
    /// and an implementation in the loggers that should report it.
    /// </summary>
    private static void Dispatch(string debugText, Action<IAnalyticsLogger> call)
    {
        // Checked at each event, so the switch takes effect without a restart. It does not stop
        // Init from making the loggers.
        if (DebugController.IsAnalyticsDisabled)
        {
            Log("Pretend to log event: " + debugText);
            return;
        }

        foreach (var logger in Loggers)
        {
            call(logger);
        }
    }

    private sealed class State
    {
        /// <summary>
        /// Dispatch calls the loggers in this order.
        /// </summary>
        public IAnalyticsLogger[] Loggers { get; } = [new FacebookLogger(), new FirebaseLogger(), new AppsFlyerLogger()];
    }
}
