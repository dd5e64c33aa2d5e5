/*
 * Sends the events of IAnalyticsLogger to the mobile analytics service under snake case names. The
 * class keeps no state: its methods choose a name and key-value pairs, and Send looks the service
 * up and passes them on. Enum values and the tutorial's identifier go as text, so renaming a
 * member of such an enum changes what is reported.
 */
namespace Vellicor;

/// <summary>The mobile analytics service.</summary>
public sealed class FirebaseLogger : IAnalyticsLogger
{
    public void LogCharacterJob(Job job) => Send("character_job", ("key", job.Key));

    /// <summary>
    /// The age is that of the current player at the moment of the call, since the event carries no
    /// character.
    /// </summary>
    public void LogCharacterAge() => Send("character_age", ("age", Player.Character.Age));

    public void LogAdImpression(AdType type) => Send("ad_impression", ("type", type.ToString()));

    /// <summary>
    /// The cost has a parameter of its own here, whereas FacebookLogger puts it in the description.
    /// </summary>
    public void LogStatAccepted(Stat stat, int cost) => Send("stat_accepted", ("key", stat.Key), ("cost", cost));

    public void LogAchievementUnlocked(Achievement achievement) => Send("achievement_unlocked", ("achievement", achievement.Key));

    public void LogCharacterCreated(Character character) =>
        Send("character_created", ("sex", character.Sex.ToString()), ("race", character.Race.ToString()));

    public void LogTutorialCompleted(Tutorial tutorial) => Send("tutorial_completed", ("identifier", tutorial.Id.ToString()));

    public void LogAdLoaded(AdType type) => Send("ad_loaded", ("type", type.ToString()));

    public void LogRewardedVideoButtonClicked(string placement) => Send("rewarded_video_button_clicked", ("placement", placement));

    public void LogRewardedVideoRewardReceived() => Send("rewarded_video_reward_received");

    public void LogRewardedVideoRewardReceived30Times() => Send("rewarded_video_reward_received_30_times");

    public void LogRewardedVideoRewardReceived100Times() => Send("rewarded_video_reward_received_100_times");

    /// <summary>
    /// The level parameter holds the key of the job held at death, as text.
    /// </summary>
    public void LogCharacterDeath(Character character) =>
        Send("character_death", ("age", character.Age), ("money", character.Wallet.Money), ("level", character.Properties.Job.Key));

    public void LogDailyBonusReceived(int day, string type, string value) =>
        Send("daily_bonus_received", ("day", day), ("type", type), ("value", value));

    /// <summary>
    /// One event has the category as a parameter and the other has it in its name: value 3 sends
    /// job_category_changed and then job_category_changed_3.
    /// </summary>
    public void LogJobCategoryChanged(int value)
    {
        Send("job_category_changed", ("category", value));
        Send($"job_category_changed_{value}");
    }

    public void LogLotteryScreenOpened() => Send("lottery_open");

    public void LogLotteryTicketPicked(LotteryTicketType type) => Send("lottery_picked", ("type", type.ToString()));

    public void LogLotteryTicketGained(LotteryTicketType type) => Send("lottery_gained", ("type", type.ToString()));

    public void LogLotteryAdWatched() => Send("lottery_ad_watched");

    public void LogLotteryJackPot(LotteryTicketType type) => Send("lottery_jackpot", ("type", type.ToString()));

    public void LogLotteryPickedAgain(LotteryTicketType type) => Send("lottery_again", ("type", type.ToString()));

    /// <summary>
    /// Events that pass no parameters reach the service with an empty array, not null.
    /// </summary>
    private static void Send(string name, params (string Key, object Value)[] parameters) =>
        Run.Service<IMobileAnalytics>().LogEvent(name, parameters);
}
