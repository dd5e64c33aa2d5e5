/*
 * Sends two events to the attribution service, ad impressions and the thirtieth-reward milestone,
 * each with the ad type as its only parameter. The other events fall through to the empty bodies
 * in IAnalyticsLogger.
 */
namespace Vellicor;

/// <summary>The install-attribution service, which hears only of advertising.</summary>
public sealed class AppsFlyerLogger : IAnalyticsLogger
{
    public void LogAdImpression(AdType type) => Send(AFInAppEventsExtend.AD_VIEW, type);

    /// <summary>
    /// The milestone has no type argument, and only rewarded videos count towards it, so the type
    /// is fixed.
    /// </summary>
    public void LogRewardedVideoRewardReceived30Times() => Send(AFInAppEventsExtend.AD_30_VIEWS, AdType.Rewarded);

    private static void Send(string name, AdType type) =>
        Run.Service<IAttributionService>().SendEvent(name, new Dictionary<string, string> { [AFInAppEventsExtend.AD_TYPE] = type.ToString() });

    public static class AFInAppEventsExtend
    {
        public const string AD_VIEW = "af_ad_view";
        public const string AD_30_VIEWS = "af_ad_30_views";
        public const string AD_TYPE = "af_adrev_ad_type";
    }
}
