/*
 * Gathers play time on each update and moves the in-game date on by single days, raising the day,
 * month and year events. Pauses belong to holders: the clock stands while at least one object is
 * listed, and loss of application focus uses the same list with the clock as holder. The date,
 * holders, listeners and fast mode flag live in the run's state, while the timer, speed and
 * activation belong to the instance.
 */
using System.Globalization;

namespace Vellicor;

/// <summary>The game clock. It turns play time into days while it is activated and nothing holds a pause.</summary>
public sealed class TimeController : Singleton<TimeController>
{
    public const int DaysPerSecond = 1;
    public const int FastModeDaysPerSecond = 10;

    private int _daysPerSecond = DaysPerSecond;
    /// <summary>
    /// Seconds gathered towards the next day; a pause keeps them, a deactivation drops them.
    /// </summary>
    private float _timer;
    private bool _isActivated;

    public static event Action OnDayElapsed { add => Shared.OnDayElapsed += value; remove => Shared.OnDayElapsed -= value; }

    public static event Action OnMonthElapsed { add => Shared.OnMonthElapsed += value; remove => Shared.OnMonthElapsed -= value; }

    public static event Action OnYearElapsed { add => Shared.OnYearElapsed += value; remove => Shared.OnYearElapsed -= value; }

    public static DateTime InGameDateTime { get => Shared.InGameDateTime; set => Shared.InGameDateTime = value; }

    public static bool IsFastMode
    {
        get => Shared.IsFastMode;
        set
        {
            Shared.IsFastMode = value;
            // After shutdown there is no instance, and only the shared flag changes.
            Instance?._daysPerSecond = value ? FastModeDaysPerSecond : DaysPerSecond;
        }
    }

    private static State Shared => Run.State<State>();

    public static void Activate()
    {
        if (Instance is { _isActivated: false } clock)
        {
            clock._isActivated = true;
            Log.Info("Time: Activated");
        }
    }

    public static void Deactivate()
    {
        if (Instance is { _isActivated: true } clock)
        {
            clock._isActivated = false;
            clock._timer = 0;
            Log.Info("Time: Deactivated");
        }
    }

    public static void Pause(object holder)
    {
        // A holder is listed once at most, so one Resume undoes any number of Pause calls.
        if (IsObjectHoldingPause(holder))
        {
            Log.Warning("This object already holding pause");
        }
        else
        {
            Shared.PauseObjects.Add(holder);
        }

        if (!Shared.IsPaused)
        {
            Shared.IsPaused = true;
            Log.Info("Time: Paused");
        }
    }

    public static void Resume(object holder)
    {
        if (!Shared.PauseObjects.Remove(holder))
        {
            Log.Warning("This object didn't create pause");
        }

        if (Shared.IsPaused)
        {
            Log.Info("Time: Unpaused");
            Shared.IsPaused = false;
        }
    }

    /// <summary>For teardown: resumes only when the holder does hold a pause.</summary>
    public static void Release(object holder)
    {
        // Checking IsAlive first makes this do nothing once the clock is destroyed, so teardown
        // order at shutdown does not matter.
        if (IsAlive && IsObjectHoldingPause(holder))
        {
            Resume(holder);
        }
    }

    public static void TogglePause(object holder)
    {
        if (IsObjectHoldingPause(holder))
        {
            Resume(holder);
        }
        else
        {
            Pause(holder);
        }
    }

    public static bool IsObjectHoldingPause(object holder) => Shared.PauseObjects.Contains(holder);

    /// <summary>
    /// A live view and not a copy: it changes as holders come and go.
    /// </summary>
    public static IReadOnlyList<object> GetPauseObjects() => Shared.PauseObjects.AsReadOnly();

    /// <summary>
    /// Drops every listener, so whoever outlives a scene switch must subscribe again.
    /// </summary>
    public static void ResetEvents() => Shared.OnDayElapsed = Shared.OnMonthElapsed = Shared.OnYearElapsed = null;

    public static string GetCurrentDateString() => InGameDateTime.ToString("dd.MM.yy", CultureInfo.InvariantCulture);

    // The clock may be made while the application is already in the background.
    protected override void Awake() => OnFocus(Run.Current.HasFocus);

    protected override void Update()
    {
        // The new scene restarts game time behind the loading screen, and a death there would lose its screen to the main one.
        if (!_isActivated || Shared.PauseObjects.Count > 0 || SceneController.IsLoading)
        {
            return;
        }

        _timer += Time.Delta;
        // A day takes 1 second at normal speed and 0.1 in fast mode.
        if (_timer < 1f / _daysPerSecond)
        {
            return;
        }

        // The surplus is dropped and an update adds one day at most: a frame of 0.25 seconds in
        // fast mode gives one day, not two.
        _timer = 0;
        var previous = InGameDateTime;
        // Moved before the events, so handlers read the new date. From 31 December to 1 January
        // all three are raised, in the order day, month, year.
        InGameDateTime = previous.AddDays(1);
        Shared.OnDayElapsed?.Invoke();
        if (InGameDateTime.Month != previous.Month)
        {
            Shared.OnMonthElapsed?.Invoke();
        }

        if (InGameDateTime.Year != previous.Year)
        {
            Shared.OnYearElapsed?.Invoke();
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        // Equal values mean the pause is out of step: focused while holding it, or unfocused
        // without it. Toggling corrects both, and a repeated notice changes nothing.
        if (hasFocus == IsObjectHoldingPause(this))
        {
            TogglePause(this);
        }
    }

    private sealed class State
    {
        public Action? OnDayElapsed { get; set; }

        public Action? OnMonthElapsed { get; set; }

        public Action? OnYearElapsed { get; set; }

        public DateTime InGameDateTime { get; set; }

        public List<object> PauseObjects { get; } = [];

        /// <summary>Decides the log lines only; whether the clock runs depends on the holders.</summary>
        public bool IsPaused { get; set; }

        public bool IsFastMode { get; set; }
    }
}
