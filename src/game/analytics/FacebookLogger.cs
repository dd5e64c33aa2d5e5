/*
 * Translates game events into the social network's app events and looks after the start of its
 * SDK. The constructor calls Init, which either activates an SDK that is ready or starts it and
 * waits for HandleInitComplete; HandleHide calls Init again when the app comes back into view. The
 * event methods pick a name and parameters from the two constant classes below and pass them to
 * Send, which calls the SDK and writes a debug line. Send does not check whether the SDK has
 * finished starting.
 */
using System.Text.Json;

namespace Vellicor;

/// <summary>The social network's app events. Making it starts that network's SDK.</summary>
public sealed class FacebookLogger : IAnalyticsLogger
{
    private readonly ISocialSdk _sdk = Run.Service<ISocialSdk>();
    /// <summary>
    /// Once set, later calls of Init leave an initialised SDK alone.
    /// </summary>
    private bool _isActivated;
    /// <summary>
    /// True from the request to start the SDK until its completion callback.
    /// </summary>
    private bool _initiating;

    public FacebookLogger() => Init();

    /// <summary>
    /// A job counts as a level here: the level parameter carries the job's key, not a number.
    /// </summary>
    public void LogCharacterJob(Job job) => Send(FacebookEventName.LevelAchieved, (FacebookEventParameterName.Level, job.Key));

    /// <summary>
    /// The event brings no character with it, so the age is read from the current player at the
    /// moment of the call.
    /// </summary>
    public void LogCharacterAge() => Send(FacebookEventName.CharacterAge, (FacebookEventParameterName.Age, Player.Character.Age));

    public void LogAdImpression(AdType type) => Send(FacebookEventName.AdImpression, (FacebookEventParameterName.AdType, type.ToString()));

    /// <summary>
    /// The cost travels in the description parameter. The event's sum stays null.
    /// </summary>
    public void LogStatAccepted(Stat stat, int cost) => Send(
        FacebookEventName.SpentCredits,
        (FacebookEventParameterName.ContentId, stat.Key),
        (FacebookEventParameterName.Description, cost));

    public void LogAchievementUnlocked(Achievement achievement) =>
        Send(FacebookEventName.AchievementUnlocked, (FacebookEventParameterName.Description, achievement.Key));

    public void LogCharacterCreated(Character character) => Send(
        FacebookEventName.CharacterCreated,
        (FacebookEventParameterName.Sex, character.Sex.ToString()),
        (FacebookEventParameterName.Race, character.Race.ToString()));

    public void LogTutorialCompleted(Tutorial tutorial) =>
        Send(FacebookEventName.TutorialCompletion, (FacebookEventParameterName.ContentId, tutorial.Id.ToString()));

    public void LogAdLoaded(AdType type) => Send(FacebookEventName.AdLoaded, (FacebookEventParameterName.AdType, type.ToString()));

    public void LogRewardedVideoButtonClicked(string placement) =>
        Send(FacebookEventName.RewardedVideoButtonClicked, (FacebookEventParameterName.Placement, placement));

    /// <summary>
    /// Goes out under the network's wishlist event, so rewards must be looked for under that name
    /// in its reports. The 30th-reward milestone uses the cart event in the same way, and only the
    /// 100th has a name of its own.
    /// </summary>
    public void LogRewardedVideoRewardReceived() => Send(FacebookEventName.AddToWishlist);

    /// <summary>
    /// The only event that gives a sum, which is zero, together with a currency and fixed content
    /// values. The others leave the sum null.
    /// </summary>
    public void LogRewardedVideoRewardReceived30Times() => Send(
        FacebookEventName.AddToCart,
        valueToSum: 0,
        (FacebookEventParameterName.Currency, "USD"),
        (FacebookEventParameterName.ContentType, "RewardedAd"),
        (FacebookEventParameterName.ContentId, "1"));

    public void LogRewardedVideoRewardReceived100Times() => Send(FacebookEventName.RewardedVideoRewardReceived100Times);

    /// <summary>
    /// As in LogCharacterJob, the level is the key of the job, here the one held at death.
    /// </summary>
    public void LogCharacterDeath(Character character) => Send(
        FacebookEventName.CharacterDeath,
        (FacebookEventParameterName.Age, character.Age),
        (FacebookEventParameterName.Money, character.Wallet.Money),
        (FacebookEventParameterName.Level, character.Properties.Job.Key));

    public void LogDailyBonusReceived(int day, string type, string value) => Send(
        FacebookEventName.DailyBonusRewardReceived,
        (FacebookEventParameterName.DailyBonusDay, day),
        (FacebookEventParameterName.DailyBonusType, type),
        (FacebookEventParameterName.DailyBonusValue, value));

    /// <summary>
    /// Sends two events, one with the category as a parameter and one with it in the name. Value 3
    /// gives job_category_changed with Category 3, then job_category_changed_3 with no parameters.
    /// </summary>
    public void LogJobCategoryChanged(int value)
    {
        Send(FacebookEventName.JobCategoryChanged, (FacebookEventParameterName.Category, value));
        Send($"{FacebookEventName.JobCategoryChanged}_{value}");
    }

    public void LogLotteryScreenOpened() => Send(FacebookEventName.LotteryOpen);

    public void LogLotteryTicketPicked(LotteryTicketType type) =>
        Send(FacebookEventName.LotteryPicked, (FacebookEventParameterName.Type, type.ToString()));

    public void LogLotteryTicketGained(LotteryTicketType type) =>
        Send(FacebookEventName.LotteryGained, (FacebookEventParameterName.Type, type.ToString()));

    public void LogLotteryAdWatched() => Send(FacebookEventName.LotteryAdWatched);

    public void LogLotteryJackPot(LotteryTicketType type) =>
        Send(FacebookEventName.LotteryJackpot, (FacebookEventParameterName.Type, type.ToString()));

    public void LogLotteryPickedAgain(LotteryTicketType type) =>
        Send(FacebookEventName.LotteryAgain, (FacebookEventParameterName.Type, type.ToString()));

    /// <summary>
    /// Can be called repeatedly. An initialised SDK is activated unless the flag is set, one that
    /// is still starting is left alone, and otherwise the start is requested.
    /// </summary>
    private void Init()
    {
        if (_sdk.IsInitialized)
        {
            if (!_isActivated)
            {
                _isActivated = true;
                _sdk.ActivateApp();
            }
        }
        else if (!_initiating)
        {
            // Set before the call, so that a return to view during the start cannot request a
            // second one, and so that a callback made from within the call still ends with the
            // flag cleared.
            _initiating = true;
            _sdk.Init(HandleInitComplete, HandleHide);
        }
    }

    private void HandleInitComplete()
    {
        // With the flag cleared, the next return to view can request the start again if the SDK is
        // still not initialised.
        _initiating = false;
        _sdk.ActivateApp();
    }

    /// <summary>
    /// Handed to the SDK's start call. Only the change back to visible matters, and hiding does
    /// nothing.
    /// </summary>
    private void HandleHide(bool isHidden)
    {
        if (!isHidden)
        {
            Init();
        }
    }

    /// <summary>
    /// For events without a sum: null tells the other overload that there is none, which differs
    /// from the zero sent by the 30th-reward milestone.
    /// </summary>
    private void Send(string name, params (string Key, object Value)[] parameters) => Send(name, null, parameters);

    private void Send(string name, float? valueToSum, params (string Key, object Value)[] parameters)
    {
        // Keys must differ within one event, because a repeated key makes ToDictionary throw. No
        // parameters give an empty map, which the debug line shows as {}.
        var map = parameters.ToDictionary();
        _sdk.LogAppEvent(name, valueToSum, map);
        Analytics.Log($"Facebook event triggered: {name}: {JsonSerializer.Serialize(map)}");
    }

    /// <summary>
    /// Names sent as they stand. Those that begin with fb_mobile_ are predefined by the network, so
    /// their spelling is not free to change, and renaming any other starts a separate event in the
    /// reports.
    /// </summary>
    public static class FacebookEventName
    {
        public const string LevelAchieved = "fb_mobile_level_achieved";
        public const string CharacterAge = "CharacterAge";
        public const string AdImpression = "AdImpression";
        public const string SpentCredits = "fb_mobile_spent_credits";
        public const string AchievementUnlocked = "fb_mobile_achievement_unlocked";
        public const string CharacterCreated = "CharacterCreated";
        public const string TutorialCompletion = "fb_mobile_tutorial_completion";
        public const string AdLoaded = "AdLoaded";
        public const string RewardedVideoButtonClicked = "RewardedVideoButtonClicked";
        public const string AddToWishlist = "fb_mobile_add_to_wishlist";
        public const string AddToCart = "fb_mobile_add_to_cart";
        public const string RewardedVideoRewardReceived100Times = "rewarded_video_reward_received_100_times";
        public const string CharacterDeath = "CharacterDeath";
        public const string DailyBonusRewardReceived = "DailyBonusRewardReceived";
        /// <summary>
        /// Also the stem of the names with a category number, so a change here renames those too.
        /// </summary>
        public const string JobCategoryChanged = "job_category_changed";
        public const string LotteryOpen = "lottery_open";
        public const string LotteryPicked = "lottery_picked";
        public const string LotteryGained = "lottery_gained";
        public const string LotteryAdWatched = "lottery_ad_watched";
        public const string LotteryJackpot = "lottery_jackpot";
        public const string LotteryAgain = "lottery_again";
    }

    /// <summary>
    /// Parameter keys, sent as they stand. Their case and style vary, as in Age, type and ad_type,
    /// and evening them out would change the reported data.
    /// </summary>
    public static class FacebookEventParameterName
    {
        public const string Level = "fb_level";
        public const string Age = "Age";
        public const string AdType = "ad_type";
        public const string ContentId = "fb_content_id";
        public const string Description = "fb_description";
        public const string Sex = "Sex";
        public const string Race = "Race";
        public const string Placement = "Placement";
        public const string Currency = "fb_currency";
        public const string ContentType = "fb_content_type";
        public const string Money = "Money";
        public const string DailyBonusDay = "DailyBonusDay";
        public const string DailyBonusType = "DailyBonusType";
        public const string DailyBonusValue = "DailyBonusValue";
        public const string Category = "Category";
        public const string Type = "type";
    }
}
