/*
 * Drives the clock through a bare stage, without a whole game, and records what its events report.
 * The constructor sets the date and subscribes before it activates the clock; each test then steps
 * the stage by chosen frame lengths and reads the event list.
 */
using Vellicor;

namespace Plumeline.Tests.Game.Core;

public sealed class TimeControllerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _events = [];

    public TimeControllerTests()
    {
        TimeController.InGameDateTime = new DateTime(2030, 12, 30);
        // Stores the date as the handler sees it, so an event raised before the date moved on
        // would give a wrong string.
        TimeController.OnDayElapsed += () => _events.Add(TimeController.GetCurrentDateString());
        TimeController.OnMonthElapsed += () => _events.Add("month");
        TimeController.OnYearElapsed += () => _events.Add("year");
        TimeController.Activate();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_new_year_raises_day_month_and_year_with_the_date_in_place()
    {
        _stage.Step(3, 1);

        Assert.Equal(["31.12.30", "01.01.31", "month", "year", "02.01.31"], _events);
    }

    [Theory]
    [InlineData(false, 1, new[] { 2.5f, 0.9f })]
    [InlineData(false, 0, new[] { 0.5f, 0.4f })]
    [InlineData(true, 1, new[] { 0.04f, 0.04f, 0.04f, 0.09f })]
    public void A_frame_adds_at_most_one_day_and_the_remainder_is_dropped(bool isFast, int days, float[] frames)
    {
        TimeController.IsFastMode = isFast;

        // At normal speed a day takes one second. Of 2.5 seconds one day is counted and 1.5 are
        // lost; were they kept, the next 0.9 would bring a second day.
        Array.ForEach(frames, seconds => _stage.Step(seconds: seconds));

        Assert.Equal(days, _events.Count);
    }

    [Fact]
    public void The_clock_stands_until_the_last_holder_lets_go_and_keeps_its_timer()
    {
        _stage.Step(seconds: 0.75f);
        TimeController.Pause("a");
        // A repeated holder counts once, so a single Resume frees "a". This call and the resume by
        // "stranger" account for the two warnings.
        TimeController.Pause("a");
        TimeController.Pause("b");
        TimeController.Resume("a");
        TimeController.Resume("stranger");
        _stage.Step(seconds: 5);

        _stage.Input.SetFocus(false);
        TimeController.Resume("b");
        // With the last holder gone, the missing focus alone keeps the clock still.
        _stage.Step(seconds: 5);
        Assert.Empty(_events);

        _stage.Input.SetFocus(true);
        // The 0.75 seconds from before the pause still count, so a quarter second completes the
        // day.
        _stage.Step(seconds: 0.25f);
        Assert.Single(_events);
        Assert.Equal(2, _stage.Lines.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_destroyed_singleton_is_not_made_again()
    {
        TimeController.Instance!.Owner.DestroyNow();

        Assert.False(TimeController.IsAlive);
        Assert.Null(TimeController.Instance);
    }
}
