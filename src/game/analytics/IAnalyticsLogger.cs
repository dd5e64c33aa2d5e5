/*
 * Lists the game events that Analytics.Dispatch can send to a back end. The bodies are empty, so a
 * logger implements only what it reports. The compiler does not complain when a logger's method
 * differs in name or parameters from the one here: the empty body runs instead and the event is
 * lost, so change both together.
 */
namespace Vellicor;

/// <summary>One analytics back end. It ignores the events that it does not implement.</summary>
public interface IAnalyticsLogger
{
    void LogCharacterJob(Job job) { }

    void LogCharacterAge() { }

    void LogAdImpression(AdType type) { }

    void LogStatAccepted(Stat stat, int cost) { }

    void LogAchievementUnlocked(Achievement achievement) { }

    void LogCharacterCreated(Character character) { }

    void LogTutorialCompleted(Tutorial tutorial) { }

    void LogAdLoaded(AdType type) { }

    void LogRewardedVideoButtonClicked(string placement) { }

    void LogRewardedVideoRewardReceived() { }

    /// <summary>
    /// Comes in addition to LogRewardedVideoRewardReceived for the same video, not in its place.
    /// </summary>
    void LogRewardedVideoRewardReceived30Times() { }

    void LogRewardedVideoRewardReceived100Times() { }

    void LogCharacterDeath(Character character) { }

    void LogDailyBonusReceived(int day, string type, string value) { }

    void LogJobCategoryChanged(int value) { }

    void LogLotteryScreenOpened() { }

    void LogLotteryTicketPicked(LotteryTicketType type) { }

    void LogLotteryTicketGained(LotteryTicketType type) { }

    void LogLotteryAdWatched() { }

    void LogLotteryJackPot(LotteryTicketType type) { }

    void LogLotteryPickedAgain(LotteryTicketType type) { }
}
