/*
 * Plays the part of an ad network inside the game, answering requests with events raised through
 * NextFrame, so callers subscribe and wait instead of reading a result. A rewarded video has to be
 * loaded before each showing, which uses it up. The banner is loaded once and can then be shown
 * and hidden repeatedly. Videos and banners take their adverts in turn from the same list.
 */
using System.Numerics;

namespace Plumeline.Services;

/// <summary>Stands in for the ad mediation SDK with advertisements for the game's own world. It uses no network.</summary>
public sealed class HouseAds : IAdMediation
{
    private const int NoFill = 204;
    private const int DisplayError = 500;

    /// <summary>
    /// One flag serves every unit, so loading one unit makes IsRewardedReady true for another as
    /// well.
    /// </summary>
    private bool _isVideoReady;
    private bool _isBannerLoaded;
    private int _advertsShown;
    private Vector2 _bannerPosition;
    private SceneObject? _banner;

    public event Action? Initialized;

    public event Action<string>? RewardedLoaded;

    public event Action<string, int>? RewardedLoadFailed;

    public event Action<string>? RewardedDisplayed;

    public event Action<string, int>? RewardedDisplayFailed;

    public event Action<string>? RewardedClicked;

    public event Action<string, int>? RewardReceived;

    public event Action<string>? RewardedHidden;

    public event Action<string>? MrecLoaded;

    public event Action<string, int>? MrecLoadFailed;

    /// <summary>
    /// Read when the delayed load runs, not when it is requested, so a change made in between still
    /// counts.
    /// </summary>
    public bool FailsToLoad { get; set; }

    /// <summary>
    /// Read at the moment ShowRewarded is called, unlike FailsToLoad.
    /// </summary>
    public bool FailsToDisplay { get; set; }

    public string? SdkKey { get; private set; }

    public bool HasUserConsent { get; private set; }

    public bool IsAgeRestrictedUser { get; private set; }

    public bool DoNotSell { get; private set; }

    public void SetSdkKey(string key) => SdkKey = key;

    public void SetHasUserConsent(bool value) => HasUserConsent = value;

    public void SetIsAgeRestrictedUser(bool value) => IsAgeRestrictedUser = value;

    public void SetDoNotSell(bool value) => DoNotSell = value;

    public void Initialize() => NextFrame.Do(() => Initialized?.Invoke());

    public void LoadRewarded(string unit) => NextFrame.Do(() =>
    {
        // A failed load also takes away a video that was ready before.
        _isVideoReady = !FailsToLoad;
        if (_isVideoReady)
        {
            RewardedLoaded?.Invoke(unit);
        }
        else
        {
            RewardedLoadFailed?.Invoke(unit, NoFill);
        }
    });

    public bool IsRewardedReady(string unit) => _isVideoReady;

    public void ShowRewarded(string unit)
    {
        // Decided before the flag is cleared. A second call without a new load finds no video and
        // reports a display error, and a showing that fails uses the video up too.
        var canPlay = _isVideoReady && !FailsToDisplay;
        _isVideoReady = false;
        NextFrame.Do(canPlay ? () => Play(unit) : () => RewardedDisplayFailed?.Invoke(unit, DisplayError));
    }

    /// <summary>
    /// Loads without showing anything; the position waits for ShowMrec. A banner already on screen
    /// stays where it is.
    /// </summary>
    public void CreateMrec(string unit, Vector2 position) => NextFrame.Do(() =>
    {
        (_isBannerLoaded, _bannerPosition) = (!FailsToLoad, position);
        if (_isBannerLoaded)
        {
            MrecLoaded?.Invoke(unit);
        }
        else
        {
            MrecLoadFailed?.Invoke("No fill", NoFill);
        }
    });

    public void ShowMrec(string unit) => NextFrame.Do(() =>
    {
        if (_isBannerLoaded)
        {
            // While a banner is up, showing again keeps it and takes no new advert from the list.
            _banner ??= Scenes.Persistent.Add(AdvertLayout.Banner(NextAdvert()).At(_bannerPosition));
        }
    });

    public void HideMrec(string unit) => NextFrame.Do(() =>
    {
        _banner?.DestroyNow();
        // Forgetting the banner lets the next ShowMrec build a new one, with the next advert.
        _banner = null;
    });

    /// <summary>
    /// With three adverts the picks run 0, 1, 2, 0. The counter is shared, so a banner after the
    /// first video gets the second advert.
    /// </summary>
    private Advert NextAdvert() => Advert.All[_advertsShown++ % Advert.All.Count];

    private void Play(string unit)
    {
        var video = Scenes.Persistent.Add(AdvertLayout.Video(NextAdvert()));
        video.Clicked += () => RewardedClicked?.Invoke(unit);
        // A video watched to its end raises this before RewardedHidden; one closed early raises
        // RewardedHidden alone.
        video.Watched += () => RewardReceived?.Invoke(unit, 1);
        video.Closed += () => RewardedHidden?.Invoke(unit);
        RewardedDisplayed?.Invoke(unit);
    }
}
