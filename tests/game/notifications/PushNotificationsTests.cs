/*
 * Tests what the game does when it loses and regains focus: it schedules notifications on leaving,
 * cancels them on return, and records the longest session with the minute of the day it began. The
 * tests shift a simulated clock, change the focus and then read the results. Scheduled, Record and
 * Message go through static services, so a TestGame must be running before they are used.
 */
using Plumeline.Services;
using Vellicor;
using Vellicor.Platform;

namespace Plumeline.Tests.Game.Notifications;

public sealed class PushNotificationsTests
{
    private static readonly DateTimeOffset SundayAtTen = new(2030, 3, 17, 10, 0, 0, TimeSpan.FromHours(3));

    private static IReadOnlyList<LocalNotification> Scheduled => ((LocalNotifications)Run.Service<ILocalNotifications>()).Scheduled;

    private static (int SpawnTime, float Seconds) Record =>
        (PlayerPrefs.GetInt(PushNotifications.SpawnTimePrefName), MathF.Round(PlayerPrefs.GetFloat(PushNotifications.SessionTimePrefName)));

    /// <summary>
    /// The numbers are days after leaving, and null means no daily message. From Wednesday, 3 days
    /// lead to Saturday and 5 to Monday; from Friday the next day is already Saturday, so the daily
    /// message is dropped.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Sunday, 1, 6, 2)]
    [InlineData(DayOfWeek.Monday, 1, 5, 7)]
    [InlineData(DayOfWeek.Wednesday, 1, 3, 5)]
    [InlineData(DayOfWeek.Friday, null, 1, 3)]
    [InlineData(DayOfWeek.Saturday, null, 1, 2)]
    public void Leaving_schedules_by_the_day_of_the_week_and_returning_cancels(DayOfWeek today, int? daily, int weekend, int nextWeek)
    {
        var start = SundayAtTen.AddDays((int)today);
        using var game = new TestGame(now: start);

        game.Focus(false);
        (string Message, int? Days)[] expected = [("0", daily), ("1_1", weekend), ("2", nextWeek)];
        // Order counts: on Sunday the weekend message, 6 days off, still precedes the one 2 days
        // off.
        Assert.Equal(
            expected.Where(row => row.Days is not null).Select(row => (Message(row.Message), start.DateTime.AddDays(row.Days!.Value))),
            Scheduled.Select(notification => (notification.Text, notification.FireTime)));
        // The expected texts pass through the same localisation, so an unfilled placeholder would
        // match on both sides above.
        Assert.All(Scheduled, notification => Assert.Matches("^[^{}]+$", notification.Text));

        game.Focus(true);
        Assert.Empty(Scheduled);
    }

    [Theory]
    [InlineData(21, true, "1_1")]
    [InlineData(22, true, "1_0")]
    [InlineData(21, false, "1_1")]
    [InlineData(22, false, "1_0")]
    public void The_weekend_text_follows_the_age_reached(int age, bool isLastPlayed, string message)
    {
        using var game = new TestGame(now: SundayAtTen).StartLife(character => character.Data.Age = age);
        if (!isLastPlayed)
        {
            PlayerPrefs.DeleteKey(Player.LastPlayedCharacterPrefName);
        }

        game.Focus(false);

        Assert.Equal(Message(message), Scheduled[1].Text);
    }

    /// <summary>
    /// An absence of 20 seconds counts into the session: 1800 + 20 + 60 = 1880. After 31 seconds a
    /// new session starts, and its 60 seconds do not beat 1800.
    /// </summary>
    [Theory]
    [InlineData(20, 1880)]
    [InlineData(31, 1800)]
    public void A_short_absence_continues_the_session_and_a_shorter_session_changes_nothing(int away, float seconds)
    {
        using var folder = new TempFolder();
        using (var game = new TestGame(folder, now: SundayAtTen))
        {
            Spend(game, 1800, thenFocus: false);
            Spend(game, away, thenFocus: true);
            Spend(game, 60, thenFocus: false);
        }

        using var later = new TestGame(folder, now: SundayAtTen.AddHours(11));
        Spend(later, 60, thenFocus: false);
        Assert.Equal((600, seconds), Record);

        // The new session starts 600 seconds after 21:00, at minute 1270, and its 2000 seconds
        // beat the record.
        Spend(later, 540, thenFocus: true);
        Spend(later, 2000, thenFocus: false);
        Assert.Equal((21 * 60 + 10, 2000f), Record);
    }

    [Fact]
    public void A_damaged_record_and_a_clock_set_back_still_give_a_time_of_day()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("prefs.json"), """{ "PushNotifications.SpawnTime": 2147483647, "PushNotifications.SessionTime": 9000 }""");
        using var game = new TestGame(folder, now: SundayAtTen);

        Spend(game, -3600, thenFocus: false);

        // The stored start is no minute of a day, so its 9000 seconds do not stand as the record;
        // the clock set back gives 0, not -3600.
        Assert.Equal((600, 0f), Record);
    }

    [Fact]
    public void A_notification_reaches_the_notifier_once_when_its_time_comes()
    {
        var notifier = new RecordingNotifier();
        using var game = new TestGame(now: SundayAtTen, prepare: run => run.Provide<INotifier>(notifier));
        game.Focus(false);

        // Leaves the first check one second before the message is due and the second check one
        // second after.
        game.Host.ShiftClock(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(2));
        game.Wait(1);
        Assert.Empty(notifier.Shown);

        game.Wait(2);
        Assert.Equal([("Plumeline", Message("0"), "large_icon.svg")], notifier.Shown);
    }

    private static string Message(string number) => $"push_notification_message_{number}".Localize(parse: true);

    private static void Spend(TestGame game, int seconds, bool thenFocus)
    {
        game.Host.ShiftClock(TimeSpan.FromSeconds(seconds));
        game.Focus(thenFocus);
    }

    private sealed class RecordingNotifier : INotifier
    {
        public List<(string, string, string?)> Shown { get; } = [];

        public void Show(string title, string text, string? iconFile) => Shown.Add((title, text, Path.GetFileName(iconFile)));
    }
}
