/*
 * Checks random events both on screen and in their scheduler. The screen tests use OfferOnly to
 * cut the shared table down to one event with one choice, then LiveUntilEvent to run the clock
 * until its popup opens. The schedule test needs no screen: it advances its own
 * RandomEventsDataManager day by day and logs each new event id.
 */
using Vellicor;

namespace Plumeline.Tests.Life;

public class RandomEventTests
{
    [Fact]
    public void AnEventStopsTheClockAndItsChoiceIsAppliedOnce()
    {
        using var game = new TestGame().StartLife(anna => (anna.Data.Properties.Job, anna.Data.Properties.Accommodation) = (1, 1));
        var anna = Player.Character;
        OfferOnly(new(RandomEventModifierType.Money, -0.125f), new(RandomEventModifierType.Health, -2.5f), new(RandomEventModifierType.Happiness, 0));

        LiveUntilEvent(game);
        var (today, money, health) = (TimeController.InGameDateTime, anna.Wallet.Money, anna.Modifiers.Health);
        game.Wait(3);
        var choice = game.FindAll("Choice0")[0].Rect.WorldBox;
        // The button's box was read beforehand, so later taps still land on the same spot once the
        // popup has gone. A choice applied more than once would take 38 again.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Drag(choice.Min + choice.Size / 2, Vector2.Zero);
        }

        // An eighth of 300 is 37.5, and a loss is rounded down too.
        Assert.Equal((today, money - 38, health - 2.5f), (TimeController.InGameDateTime, anna.Wallet.Money, anna.Modifiers.Health));
        // The effects are listed as money, health, happiness, and a zero is written as +0.
        Assert.Matches(@"dignity\.\s+\W*-38\W+-2\.5\W+\+0", game.Dismiss(nameof(RandomEventResultPopup)));
        // A day can pass only if closing the result has released the clock.
        game.Days(1);
    }

    [Fact]
    public void AChoiceThatKillsLeavesTheWayToTheMenuFree()
    {
        using var game = new TestGame().StartLife(anna => anna.Data.Modifiers.Health = 20);
        OfferOnly(new RandomEventModifier(RandomEventModifierType.Health, -50));

        LiveUntilEvent(game);
        game.Tap("Choice0");
        game.Wait(2);
        game.Tap("GameOverScreen/MainMenuButton");

        game.Until(nameof(LogoScreen));
    }

    [Fact]
    public void EventsComeEvery30To59DaysAndNeverRepeatWithinTwenty()
    {
        using var game = new TestGame().StartLife();
        var table = RandomEventsTable.Instance.RandomEvents;
        // With 21 events and the last 20 barred, just one is free each time, so after the first
        // round the order must repeat.
        table.RemoveRange(21, table.Count - 21);
        var events = new RandomEventsDataManager(new());
        var seen = new List<(int Day, string Id)>();
        Pass(100);
        Assert.Empty(seen);

        CheatsController.IsRandomEventsDisabled = false;
        // Pass counts from day 1 again, and the first gap is measured from there, so the 100
        // disabled days must not shorten it.
        Pass(3000);

        var gaps = seen.Select(entry => entry.Day).Prepend(0).Zip(seen, (before, entry) => entry.Day - before).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, 30, 59));
        // Guards against a fixed interval, which would satisfy the range check alone.
        Assert.True(gaps.Distinct().Count() > 10);
        Assert.Equal(21, seen.Take(21).DistinctBy(entry => entry.Id).Count());
        Assert.Equal(seen.SkipLast(21).Select(entry => entry.Id), seen.Skip(21).Select(entry => entry.Id));
        Assert.Equal(seen.TakeLast(20).Select(entry => entry.Id), events.Data.LastEvents);

        void Pass(int days)
        {
            for (var day = 1; day <= days; day++)
            {
                events.AddDay();
                // A changed last id marks a new event. This relies on no event following itself;
                // before the first one, the default entry has a null id.
                if (events.Data.LastEvents is [.., var id] && id != seen.LastOrDefault().Id)
                {
                    seen.Add((day, id));
                }
            }
        }
    }

    private static void OfferOnly(params RandomEventModifier[] modifiers)
    {
        var table = RandomEventsTable.Instance.RandomEvents;
        table.Clear();
        table.Add(new("event_gull") { Choices = [new("event_gull_a", "event_gull_a_result") { Modifiers = [.. modifiers] }] });
    }

    private static void LiveUntilEvent(TestGame game)
    {
        (CheatsController.IsRandomEventsDisabled, TimeController.IsFastMode) = (false, true);
        game.Until(nameof(RandomEventPopup));
    }
}
