/*
 * Creates, shows and hides the banner through the mediation SDK and tells subscribers after each
 * step. Advertisement calls CreateMrec once the SDK is ready; ShowMrec and HideMrec then act on
 * the same ad unit. Handlers live in the run's state, which the static events pass through to. In
 * the editor all three methods return without calling the SDK or raising an event.
 */
namespace Vellicor;

/// <summary>The one medium-rectangle banner, in the middle of the screen. There is none in the editor.</summary>
public static class BannerListener
{
    public static event Action OnCreated { add => Shared.OnCreated += value; remove => Shared.OnCreated -= value; }

    public static event Action OnShown { add => Shared.OnShown += value; remove => Shared.OnShown -= value; }

    public static event Action OnHidden { add => Shared.OnHidden += value; remove => Shared.OnHidden -= value; }

    public static Vector2 Size => new(300, 250);

    private static State Shared => Run.State<State>();

    public static void CreateMrec()
    {
        if (Application.IsEditor)
        {
            return;
        }

        Advertisement.Sdk.CreateMrec(ApplicationConfig.BannerAdUnit, Anchor.Center);
        // The two log handlers are lambdas that nothing removes, so the flag keeps a second
        // CreateMrec from doubling every log line.
        if (!Shared.FailEventInitialized)
        {
            Shared.FailEventInitialized = true;
            Advertisement.Sdk.MrecLoadFailed += (reason, id) => Log.Warning($"MRec load failed: reason: {reason} id: {id}");
            Advertisement.Sdk.MrecLoaded += _ => Log.Info("MRec loaded");
        }

        Shared.OnCreated?.Invoke();
    }

    public static void ShowMrec()
    {
        if (!Application.IsEditor)
        {
            Log.Info("Show MRec");
            Advertisement.Sdk.ShowMrec(ApplicationConfig.BannerAdUnit);
            Shared.OnShown?.Invoke();
            // Counted at each call to show, whether or not MrecLoaded has been raised.
            Analytics.LogAdImpression(AdType.Banner);
        }
    }

    public static void HideMrec()
    {
        if (!Application.IsEditor)
        {
            Log.Info("Hide MRec");
            Advertisement.Sdk.HideMrec(ApplicationConfig.BannerAdUnit);
            Shared.OnHidden?.Invoke();
        }
    }

    private sealed class State
    {
        public bool FailEventInitialized { get; set; }

        public Action? OnCreated { get; set; }

        public Action? OnShown { get; set; }

        public Action? OnHidden { get; set; }
    }
}
