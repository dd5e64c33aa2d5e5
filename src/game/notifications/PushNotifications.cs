/*
 * Schedules reminders when the game loses focus and cancels them when it returns. Init has to run
 * before the first focus change, because it creates the platform half and loads the record of the
 * longest session. Losing focus first updates that record in PlayerPrefs, then schedules from its
 * starting minute. Returning restarts the session clock only after a long enough absence.
 */
namespace Vellicor;

/// <summary>
/// While the game is in the background, calls the player back tomorrow, at the weekend and next week,
/// at the minute of the day at which their longest session began.
/// </summary>
public sealed class PushNotifications : Singleton<PushNotifications>
{
    public const string SpawnTimePrefName = "PushNotifications.SpawnTime";
    public const string SessionTimePrefName = "PushNotifications.SessionTime";
    public const int MinutesInDay = 1440;

    /// <summary>Seconds away after which a return begins a new session.</summary>
    public const int EndSessionTime = 30;

    public const int AgeCharacterMostPlayers = 21;

    /// <summary>
    /// Stands for no record yet. Even a session of zero seconds is longer than -1, so the first
    /// loss of focus stores a real minute before anything is scheduled.
    /// </summary>
    private const int None = -1;

    private IPushNotificationsImpl _impl = null!;
    private DateTime _timeSessionStart;
    private DateTime _timeSessionEnd;
    private int _spawnTime;
    private float _sessionTime;

    public static IPushNotificationsImpl Impl => Instance!._impl;

    /// <summary>
    /// The last played character decides alone; the stored records count only when there is none.
    /// Age 21 itself is not enough.
    /// </summary>
    private static bool HasGrownUp => Player.LastPlayedCharacter is { } last
        ? last.Age > AgeCharacterMostPlayers
        : Player.Data.Characters.Any(record => record.Age > AgeCharacterMostPlayers);

    public static void Init()
    {
        var self = Instance!;
        self._timeSessionStart = Time.Now;
        self._impl = new AndroidPushNotificationsImpl();
        Impl.Init(self.LoadData());
    }

    public static void Log(string message) => Plumeline.Engine.Log.Info("Push notifications: " + message);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            ClearNotification();
        }
        else
        {
            CreateNotification();
        }
    }

    private bool LoadData()
    {
        (_spawnTime, _sessionTime) = (PlayerPrefs.GetInt(SpawnTimePrefName, None), PlayerPrefs.GetFloat(SessionTimePrefName, None));
        // 1440 is allowed because WriteData rounds: a session begun at 23:59:40 is stored as 1440.
        // Anything else out of range discards both values, as they describe one session.
        if (_spawnTime is < 0 or > MinutesInDay || !float.IsFinite(_sessionTime))
        {
            (_spawnTime, _sessionTime) = (None, None);
        }

        return _spawnTime != None;
    }

    private void WriteData()
    {
        _timeSessionEnd = Time.Now;
        Log($"Time updated ({_timeSessionEnd})");

        // The wall clock may have been set back since the session began.
        var seconds = (float)Math.Max(0, (_timeSessionEnd - _timeSessionStart).TotalSeconds);
        // A session of equal length keeps the earlier record. Short absences do not restart the
        // clock, so their seconds count towards the length.
        if (seconds > _sessionTime)
        {
            (_spawnTime, _sessionTime) = ((int)Math.Round(_timeSessionStart.TimeOfDay.TotalMinutes), seconds);
        }

        PlayerPrefs.SetInt(SpawnTimePrefName, _spawnTime);
        PlayerPrefs.SetFloat(SessionTimePrefName, _sessionTime);
    }

    private void CreateNotification()
    {
        WriteData();
        var today = Time.Now.DayOfWeek;
        Create("", "push_notification_message_0", days: 1);

        // Saturday is 6 and Sunday 0, so Wednesday gives 3 and Sunday 6. Saturday would give 0,
        // which is today, and takes 1 instead.
        var daysToWeekend = today == DayOfWeek.Saturday ? 1 : DayOfWeek.Saturday - today;
        // True on Friday and Saturday. Clear cancels everything, so this has to stay between the
        // daily reminder and the two below.
        if (daysToWeekend == 1)
        {
            // The daily one would fire in the same minute.
            Impl.Clear();
        }

        Create("", HasGrownUp ? "push_notification_message_1_0" : "push_notification_message_1_1", daysToWeekend);

        // Wednesday gives 3 + 2 = 5, a Monday. Saturday's 2 is also a Monday, and Sunday's 2 is a
        // Tuesday.
        var daysToNextWeek = today is DayOfWeek.Saturday or DayOfWeek.Sunday ? 2 : daysToWeekend + 2;
        Create($"{Time.Now.Date.AddDays(daysToNextWeek).AddMinutes(_spawnTime)}", "push_notification_message_2", daysToNextWeek);
    }

    private void Create(string title, string key, int days) => Impl.Create(title, key.Localize(parse: true), _spawnTime + days * MinutesInDay);

    private void ClearNotification()
    {
        Impl.Clear();
        // Before the first loss of focus the end time is still the default date, so an early gain
        // of focus restarts the clock too.
        if ((Time.Now - _timeSessionEnd).TotalSeconds > EndSessionTime)
        {
            _timeSessionStart = Time.Now;
        }

        Log($"Cleared ({_timeSessionStart})");
    }
}
