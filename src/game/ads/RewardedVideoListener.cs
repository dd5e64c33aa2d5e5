/*
 * Plays rewarded videos through the mediation SDK and turns its callbacks into the events declared
 * here. Init must run first: it subscribes to the SDK and requests a video, and a failed load or a
 * closed video requests another. Show pauses the clock and the audio and keeps the placement,
 * Finish passes that placement on with the reward, and Close undoes the pauses.
 */
namespace Vellicor;

/// <summary>Keeps one rewarded video loaded, and holds the clock and the sound while it plays.</summary>
public sealed class RewardedVideoListener
{
    public const string RewardedVideoRewardCounterPref = "Advertisement.RewardedVideo.RewardCounter";

    private readonly string _unit = ApplicationConfig.RewardedAdUnit;
    private string _cachedPlacement = "";

    public event Action? OnClicked;

    /// <summary>The video has gone, watched or not, or could not be displayed.</summary>
    public event Action? OnClosed;

    public event Action? OnShown;

    public event Action? OnLoaded;

    /// <summary>The reward is granted: an amount, always 0, and the placement given to <see cref="Show"/>.</summary>
    public event Action<int, string>? OnFinished;

    public bool IsAvailable => Advertisement.IsInitialized && Sdk.IsRewardedReady(_unit);

    private static IAdMediation Sdk => Advertisement.Sdk;

    public void Init()
    {
        Sdk.RewardedLoaded += _ => OnLoaded?.Invoke();
        Sdk.RewardedLoadFailed += (_, _) => Load();
        Sdk.RewardedDisplayed += _ => OnShown?.Invoke();
        Sdk.RewardedClicked += _ => OnClicked?.Invoke();
        Sdk.RewardedDisplayFailed += (_, _) => Close();
        Sdk.RewardedHidden += _ => Close();
        Sdk.RewardReceived += (_, _) => Finish();
        Load();
    }

    public void Load() => Sdk.LoadRewarded(_unit);

    public void Show(string placement)
    {
        // No video plays in the editor: the events fire at once in this order, with no pause, no
        // reward count and no analytics.
        if (Application.IsEditor)
        {
            OnClicked?.Invoke();
            OnShown?.Invoke();
            OnFinished?.Invoke(0, placement);
            OnClosed?.Invoke();
        }
        else if (IsAvailable)
        {
            Sdk.ShowRewarded(_unit);
            // Close passes this same object to Resume, so the two calls must stay a pair.
            TimeController.Pause(this);
            AudioController.PauseMusic();
            AudioController.PauseSound();
            _cachedPlacement = placement;
            Analytics.LogAdImpression(AdType.Rewarded);
        }
    }

    private void Finish()
    {
        OnFinished?.Invoke(0, _cachedPlacement);
        // The total is kept in the player prefs, so it carries on from one session to the next.
        var count = PlayerPrefs.GetInt(RewardedVideoRewardCounterPref, 0) + 1;
        PlayerPrefs.SetInt(RewardedVideoRewardCounterPref, count);
        Analytics.LogRewardedVideoRewardReceived();
        // Repeats at every multiple: totals 30, 60 and 90 send this event, 100 sends the next one,
        // and 300 sends both.
        if (count % 30 == 0)
        {
            Analytics.LogRewardedVideoRewardReceived30Times();
        }

        if (count % 100 == 0)
        {
            Analytics.LogRewardedVideoRewardReceived100Times();
        }
    }

    private void Close()
    {
        OnClosed?.Invoke();
        TimeController.Resume(this);
        AudioController.UnpauseMusic();
        AudioController.UnpauseSound();
        Load();
    }
}
