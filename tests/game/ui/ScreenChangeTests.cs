/*
 * Checks how UIController moves from one screen to another: the events it raises, the slides, and
 * requests that overlap. The tests ask for screens by name or by tapping, step the game, then
 * compare Shown and the height of the window from WindowY with what is expected. A change normally
 * runs over many frames, so most tests wait before they look, while some look at once to prove
 * what has or has not happened yet.
 */
using Vellicor;

namespace Plumeline.Tests.Game.Ui;

public sealed class ScreenChangeTests : IDisposable
{
    private static readonly string[] Names = ["MainScreen", "StatsScreen", "PhoneScreen"];

    private readonly TestGame _game = new TestGame().StartLife();

    /// <summary>
    /// Evaluated again at each use, and in the order of Names, so it reflects the moment of the
    /// assertion.
    /// </summary>
    private IEnumerable<string> Shown => Names.Where(_game.IsShown);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_waits_for_the_end_of_the_frame_and_an_instant_one_skips_that_and_the_slide_out()
    {
        var events = new List<string>();
        UIController.OnBeforeScreenChanged += (from, to) => events.Add($"before {from?.Owner} {to.Owner}");
        UIController.OnScreenChanged += to => events.Add($"changed {to.Owner}");
        UIController.OnAfterScreenChanged += (_, to) => events.Add($"after {to.Owner}");

        var stats = UIController.ShowScreen("StatsScreen", _ => events.Add("callback"))!;
        // The request has returned, but no frame has passed, so the old screen still stands.
        Assert.Equal(["MainScreen"], Shown);
        _game.Until(() => !UIController.IsShowingScreen);
        // Asking for the screen already shown raises just one more "changed", with no "before" or
        // "after".
        UIController.ShowScreen("StatsScreen");
        Assert.Equal(["before MainScreen StatsScreen", "callback", "changed StatsScreen", "after StatsScreen", "changed StatsScreen"], events);

        var phone = UIController.ShowScreen("PhoneScreen", instantly: true)!;
        // No step has run since the instant request, yet the old screen is gone. The new window is
        // still far below, as its flight in is not skipped.
        Assert.False(stats.IsRunning);
        Assert.InRange(WindowY(phone), -1000, -100);
        // An unknown name gives null and leaves the current screen as it was.
        Assert.Null(UIController.ShowScreen("Nowhere"));
        Assert.Same(phone, UIController.CurrentScreen);
    }

    [Fact]
    public void A_cut_takes_the_old_window_away_at_once_and_the_new_one_flies_in_only_once()
    {
        // The two rounds cover returning to the very screen that is sliding out, and going to a
        // different one.
        foreach (var next in Names[1..])
        {
            UIController.ShowScreen("StatsScreen");
            _game.Wait(1.5f);
            UIController.ShowMainScreen();
            // Just 0.1 seconds into the way back to the main screen, so the next request has to
            // cut the change short.
            _game.Wait(0.1f);

            var screen = UIController.ShowScreen(next)!;
            _game.Step();
            Assert.Equal([next], Shown);
            // After 0.3 seconds the window must be near its place and stay within 100 of it until
            // the change ends. A second flight would start from far below and fail.
            for (_game.Wait(0.3f); UIController.IsShowingScreen; _game.Step())
            {
                Assert.InRange(WindowY(screen), -100, 100);
            }
        }
    }

    [Fact]
    public void No_order_of_overlapping_changes_leaves_anything_but_the_last_screen_in_its_place()
    {
        TimeController.Deactivate();
        _game.Tap("PhoneButton");
        _game.Tap("SettingsButton");
        // Measures where each window rests after an undisturbed change. The rounds below compare
        // with these heights exactly, so even a small leftover shift fails.
        var restingY = Names.ToDictionary(name => name, name =>
        {
            var screen = UIController.ShowScreen(name)!;
            _game.Wait(2);
            return WindowY(screen);
        });

        var random = new Random(1);
        for (var round = 0; round < 1000; round++)
        {
            var story = $"Round {round}, from {UIController.CurrentScreen}:";
            for (var requests = random.Next(2, 6); requests > 0; requests--)
            {
                // One change in four is instant. The drawn 3, 25 or 85 is an exclusive limit, so
                // the gaps reach from 0 to 84 frames.
                var (name, instantly, gap) = (Names[random.Next(3)], random.Next(4) == 0, random.Next(random.GetItems([3, 25, 85], 1)[0]));
                story += $" {name}{(instantly ? " instantly" : "")}, {gap} frames;";
                UIController.ShowScreen(name, instantly: instantly);
                _game.Wait(gap * HeadlessHost.FrameSeconds);
            }

            _game.Until(() => !UIController.IsShowingScreen, story);
            var last = UIController.CurrentScreen!;
            Assert.True(Shown.SequenceEqual([last.Owner.Name]), $"{story} {string.Join(" and ", Shown)} shown");
            Assert.True(WindowY(last) == restingY[last.Owner.Name], $"{story} out of place");
            // A screen without a CanvasGroup gives null and passes; one that has it must take
            // input.
            Assert.True(last.Owner.Find<CanvasGroup>()?.Interactable != false, $"{story} deaf");
            // A pause may remain, but its holder must be running. One held by a hidden screen
            // would stop the clock with nothing on display to end it.
            Assert.True(TimeController.GetPauseObjects().All(holder => holder is Component { IsRunning: true }), $"{story} a hidden pause");
        }
    }

    [Fact]
    public void A_screen_asked_for_during_a_scene_switch_does_not_follow_into_the_new_scene()
    {
        SceneController.LoadScene(SceneIndex.Gameplay);
        // Asked for before a frame has passed, while the old scene is still being replaced.
        UIController.ShowScreen("StatsScreen");
        _game.Until(() => !_game.IsShown("LoadingScreen"));
        _game.Step();

        Assert.Equal(["MainScreen"], Shown);
        Assert.False(UIController.IsShowingScreen);
    }

    [Theory]
    [InlineData(200, "StatsScreen")]
    [InlineData(-60, "StatsScreen")]
    [InlineData(-200, "MainScreen")]
    public void A_dragged_sheet_returns_to_its_place_unless_it_is_pulled_far_down(float distance, string expected)
    {
        _game.Tap("FoodButton");
        _game.Wait(1.5f);
        var stats = UIController.CurrentScreen!;
        var restingY = WindowY(stats);

        _game.Drag("DragHandle", new Vector2(0, distance));
        _game.Wait(1);

        Assert.Equal([expected], Shown);
        // A dismissed sheet no longer runs, so its height matters just in the rows where it stays.
        Assert.True(!stats.IsRunning || WindowY(stats) == restingY);
    }

    [Fact]
    public void A_tap_on_a_sheet_that_is_sliding_out_does_not_dismiss_the_next_screen()
    {
        _game.Tap("FoodButton");
        _game.Wait(1.5f);
        UIController.ShowScreen("PhoneScreen");
        _game.Wait(0.1f);

        // The handle still belongs to the sheet that is leaving. If its tap counted, it would
        // close the phone screen that is coming.
        var handle = _game.FindAll("DragHandle")[0].Rect.WorldBox.Center;
        _game.Host.Run.Input.PointerDown(handle);
        _game.Host.Run.Input.PointerUp(handle);
        _game.Wait(2);

        Assert.Equal(["PhoneScreen"], Shown);
    }

    [Fact]
    public void A_tab_turns_the_page_closes_its_own_and_does_nothing_while_screens_are_locked()
    {
        _game.Tap("FoodButton");
        var stats = (PagedScreen)UIController.CurrentScreen!;
        var food = stats.CurrentPage;
        _game.Tap("JobButton");
        // Exactly one page may run, and it must not be the one that was open before.
        Assert.NotSame(food, Assert.Single(stats.Pages, page => page.IsRunning));

        // The same tab again finds its own page open and closes the whole screen.
        _game.Tap("JobButton");
        Assert.True(UIController.IsOnMainScreen);

        UIController.CanSwapScreens = false;
        _game.Tap("JobButton");
        Assert.True(UIController.IsOnMainScreen);
    }

    [Fact]
    public void The_loading_overlay_stays_until_its_last_holder_has_left()
    {
        UIController.InstantiateLoadingOverlay("a");
        UIController.InstantiateLoadingOverlay("b");
        UIController.DestroyLoadingOverlay("a");
        // Leaving twice must not use up the place of "b". A plain counter would go from 2 to 0
        // here and remove the overlay too early.
        UIController.DestroyLoadingOverlay("a");
        Assert.Single(_game.FindAll("LoadingOverlay"));

        UIController.DestroyLoadingOverlay("b");
        Assert.False(_game.IsShown("LoadingOverlay"));
    }

    /// <summary>
    /// Relies on the window being the second child of a screen's owner; a change in that order
    /// would make the tests measure something else.
    /// </summary>
    private static float WindowY(Screen screen) => screen.Owner.Children[1].Rect.AnchoredPosition.Y;
}
