/*
 * Init starts the SDK at most once in a run, and HandleInitialized finishes the work when the SDK
 * reports back: it sets IsInitialized, then starts the rewarded videos and creates the banner. The
 * consent answer is handed over during Init, so Consent.Process has to come first, as in
 * ConsentScreen.
 */
namespace Vellicor;

/// <summary>Sets the ad mediation SDK up, once the player has answered the consent screen.</summary>
public static class Advertisement
{
    public static Consent Consent { get; } = new();

    public static RewardedVideoListener Rewarded => Run.State<RewardedVideoListener>();

    /// <summary>The SDK has reported that it is ready.</summary>
    public static bool IsInitialized => Run.State<State>().IsInitialized;

    internal static IAdMediation Sdk => Run.Service<IAdMediation>();

    public static void Init()
    {
        var state = Run.State<State>();
        if (state.HasStarted)
        {
            return;
        }

        state.HasStarted = true;
        // Subscribed before Initialize, so that a report raised during that call is heard too.
        Sdk.Initialized += HandleInitialized;
        Sdk.SetSdkKey(ApplicationConfig.AdSdkKey);
        Sdk.SetHasUserConsent(Consent.Result);
        Sdk.SetIsAgeRestrictedUser(false);
        Sdk.SetDoNotSell(true);
        Sdk.Initialize();
        Rewarded.OnLoaded += () => Analytics.LogAdLoaded(AdType.Rewarded);
    }

    private static void HandleInitialized()
    {
        // One report is enough; another would start the rewarded videos and create the banner
        // again.
        Sdk.Initialized -= HandleInitialized;
        Run.State<State>().IsInitialized = true;
        Rewarded.Init();
        BannerListener.CreateMrec();
        Log.Info("Advertisement: Initialized");
    }

    private sealed class State
    {
        public bool HasStarted { get; set; }

        public bool IsInitialized { get; set; }
    }
}
