using System.Globalization;

namespace Vellicor;

/// <summary>
/// Plays a rewarded video and pays when it closes. All such buttons share one cooldown, and every enabled one hears
/// every video, so each needs a placement of its own.
/// </summary>
public abstract class RewardedVideoButton(string placement, Text? cooldownLabel) : CommonButton
{
    private const float FirstRefreshDelay = 0.05f;
    private const float RefreshInterval = 1;

    private bool _isRewardRecieved;
    private double? _nextRefresh;

    /// <summary>Raised at every refresh that finds a video available, not only on a change.</summary>
    public event Action? OnBecameActive;

    /// <summary>Raised at every refresh that finds none.</summary>
    public event Action? OnBecameInactive;

    public event Action? OnAdClosed;

    public static float Cooldown => Application.IsEditor ? 5 : 20;

    public static bool IsOnCooldown => Run.State<State>().TimeLastClick != 0 && TimeToBecomeActive > 0;

    public static float TimeToBecomeActive => (float)(Run.State<State>().TimeLastClick + Cooldown - Time.GameTime);

    public static bool IsAvailable => (Application.IsEditor || Advertisement.Rewarded.IsAvailable) && !IsOnCooldown;

    /// <summary>Shown while no video is available.</summary>
    public INode? DisabledOverlay { get; init; }

    /// <summary>What the video is shown under, and its reward known by.</summary>
    protected virtual string VideoPlacement => placement;

    protected override void Awake()
    {
        Button.Clicked += OnClick;
        cooldownLabel?.SetActive(false);
        Button.Interactable = IsAvailable;
        if (IsAvailable)
        {
            OnBecameActive?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Advertisement.Rewarded.OnShown += OnShownHandler;
        Advertisement.Rewarded.OnFinished += HandleOnRewarded;
        Advertisement.Rewarded.OnClosed += OnClosedHandler;

        // A cooldown may have begun or ended while the button was away.
        if (_nextRefresh is not null)
        {
            RefreshNow();
        }
    }

    protected override void Start() => _nextRefresh = Time.GameTime + FirstRefreshDelay;

    protected override void Update()
    {
        if (Time.GameTime >= _nextRefresh)
        {
            RefreshNow();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Advertisement.Rewarded.OnShown -= OnShownHandler;
        Advertisement.Rewarded.OnFinished -= HandleOnRewarded;
        Advertisement.Rewarded.OnClosed -= OnClosedHandler;
    }

    protected abstract void GiveReward();

    protected virtual void OnClick()
    {
        Advertisement.Rewarded.Show(VideoPlacement);
        Analytics.LogRewardedVideoButtonClicked(placement);
    }

    protected virtual void UpdateButtonState()
    {
        var isAvailable = IsAvailable;
        cooldownLabel?.SetActive(!isAvailable);
        (isAvailable ? OnBecameActive : OnBecameInactive)?.Invoke();
        Button.Interactable = isAvailable;
        cooldownLabel?.Value = IsOnCooldown ? TimeToBecomeActive.ToString("0", CultureInfo.InvariantCulture) : "";
        DisabledOverlay?.SetActive(!isAvailable);
    }

    protected virtual void OnShownHandler() => _isRewardRecieved = false;

    protected virtual void HandleOnRewarded(int amount, string rewardedPlacement) => _isRewardRecieved |= rewardedPlacement == VideoPlacement;

    protected virtual void OnClosedHandler()
    {
        Log.Info($"Rewarded video button closed. _isRewardRecieved: {_isRewardRecieved}");
        if (_isRewardRecieved)
        {
            GiveReward();
        }

        _isRewardRecieved = false;
        Run.State<State>().TimeLastClick = Time.GameTime;
        OnAdClosed?.Invoke();

        // Without waiting for the next refresh, which would leave a moment to slip past the cooldown.
        RefreshNow();
    }

    private void RefreshNow()
    {
        _nextRefresh = Time.GameTime + RefreshInterval;
        UpdateButtonState();
    }

    private sealed class State
    {
        /// <summary>The game time at which the last video closed; 0 before the first.</summary>
        public double TimeLastClick { get; set; }
    }
}
