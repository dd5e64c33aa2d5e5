/*
 * Checks scene switches from outside: double clicks, switches that overlap, the order of events,
 * and popups offered when the gameplay scene starts. Most tests ask SceneController for a scene,
 * let frames pass through the test game, then read the static state of SceneController and
 * TimeController. That state must come out of a switch unpaused and with one scene on show.
 */
using Vellicor;

namespace Plumeline.Tests.Game.Core;

public sealed class SceneSwitchTests : IDisposable
{
    private readonly TestGame _game = new TestGame().StartLife();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_clicks_in_one_frame_load_a_life_once_and_no_day_passes_behind_the_loading_screen()
    {
        using var game = new TestGame().StartLife().Load(SceneIndex.MainMenu).EnterMenu();
        game.Wait(1);
        var (point, today, loads) = (game.FindAll("LastCharacterButton")[0].Rect.WorldBox.Center, TimeController.InGameDateTime, 0);
        SceneController.OnNewGameStarted += () => loads++;
        // Fast days make a clock running behind the loading screen show up as a changed date.
        TimeController.IsFastMode = true;

        for (var click = 0; click < 2; click++)
        {
            // No frame is stepped between the two clicks, so both reach the game in the same one.
            game.Host.Run.Input.PointerDown(point);
            game.Host.Run.Input.PointerUp(point);
        }

        game.Until(() => loads > 0);
        Assert.Equal(today, TimeController.InGameDateTime);
        // The first load has ended the loop above; these two seconds give a second load time to be
        // counted.
        game.Wait(2);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void A_switch_takes_a_second_behind_the_loading_screen_and_drops_the_clock_subscribers()
    {
        var events = new List<string>();
        TimeController.OnDayElapsed += () => events.Add("day");
        SceneController.OnBeforeSceneSwapped += () => events.Add("before");
        SceneController.OnSceneSwapped += (_, index) => events.Add($"{index}");
        SceneController.OnNewGameStarted += () => events.Add("new game");

        SceneController.LoadScene(SceneIndex.Gameplay, () => events.Add("callback"));
        // The waits of 0.95 and then 0.1 seconds put the end of the loading screen on either side
        // of one second.
        _game.Wait(0.95f);
        Assert.True(_game.IsShown("LoadingScreen"));
        _game.Wait(0.1f);
        Assert.False(_game.IsShown("LoadingScreen"));
        _game.Days(2);

        // Two days have passed since the switch, yet "day" is missing: the OnDayElapsed handler
        // was dropped, while the SceneController handlers stayed.
        Assert.Equal(["before", "Gameplay", "new game", "callback"], events);
        Assert.Single(_game.FindAll("Hud"));
    }

    [Fact]
    public void A_switch_asked_for_on_any_frame_of_another_follows_it()
    {
        // The gaps are 0 to 4, then 13, 22, 31, 40, 49 and 58, then each frame up to 63, so both
        // ends of a switch are tried frame by frame.
        for (var gap = 0; gap < 64; gap += gap is < 4 or > 56 ? 1 : 9)
        {
            SceneController.LoadScene(SceneIndex.Gameplay);
            _game.Wait(gap * HeadlessHost.FrameSeconds);
            _game.Load(SceneIndex.MainMenu);

            Assert.Equal((SceneIndex.MainMenu, 1), (SceneController.CurrentSceneIndex, Time.Scale));
            Assert.False(_game.IsShown("LoadingScreen") || _game.IsShown("Hud"));
            Assert.Empty(TimeController.GetPauseObjects());
        }
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("yesterday", true)]
    [InlineData("-5", true)]
    [InlineData("9000000000000000000", true)]
    [InlineData(1441, true)]
    [InlineData(1439, false)]
    [InlineData(-5000, false)]
    public void A_once_a_day_popup_is_offered_unless_it_was_within_the_last_day(object? textOrMinutesAgo, bool isOffered)
    {
        if (textOrMinutesAgo is not null)
        {
            // A number becomes the ticks of that many minutes ago, so 1441 is just over a day and
            // -5000 lies in the future. Text is stored as it is: the last such row fits a long but
            // exceeds the largest DateTime.
            var stored = textOrMinutesAgo is int minutes ? $"{Time.Now.AddMinutes(-minutes).Ticks}" : (string)textOrMinutesAgo;
            PlayerPrefs.SetString($"{GameplaySceneController.LastShowTimePrefPrefix}.{nameof(Offer)}", stored);
        }

        // The second scene start comes within the day of the first.
        for (var start = 0; start < 2; start++)
        {
            Scenes.Active.Add(Layout.New(new GameplaySceneController(new Template<Popup>(nameof(Offer), () => Layout.New(new Offer())))));
            _game.Wait(0.2f);
        }

        Assert.Equal(isOffered ? 1 : 0, Scenes.FindWithTag(PopupController.CanvasTag)!.AllBelow<Offer>().Count());
    }

    private sealed class Offer() : Popup(new WindowMotion(null, null)), IStartPopup
    {
        public bool CanBeShown => true;

        public bool OnceInADayOnly => true;
    }
}
