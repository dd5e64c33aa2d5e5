/*
 * Checks the order in which PopupController displays popups, and that the pause passes along with
 * them. The tests request popups, mostly the small one built by Plain, step the game and compare
 * OnDisplay with what should be in front. AssertPresented adds the strict check of IsPresented:
 * place, backdrop, input and sole hold on the clock. One test plays random sequences through
 * Request and Answer, which share a list of the popups made so far. Requests take effect over
 * several frames, so the game has to be stepped before a result is read.
 */
using Vellicor;
using Vellicor.SceneContent;

namespace Plumeline.Tests.Game.Ui;

public sealed class PopupQueueTests : IDisposable
{
    private readonly TestGame _game = new TestGame().StartLife();

    /// <summary>
    /// Popups that wait in the queue or have been pushed back may exist below the canvas too, so
    /// those not running are filtered out.
    /// </summary>
    private static List<Popup> OnDisplay => [.. Scenes.FindWithTag(PopupController.CanvasTag)!.AllBelow<Popup>().Where(popup => popup.IsRunning)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_popup_appears_after_two_frames_and_a_second_waits_its_turn_without_its_callback()
    {
        var calls = new List<Popup>();
        var (first, second) = (PopupController.Show(Plain(), calls.Add), PopupController.Show(Plain(), calls.Add));
        _game.Step();
        Assert.Empty(OnDisplay);
        _game.Step();
        Assert.Equal([first], OnDisplay);

        _game.Tap("OkButton");
        _game.Wait(1.5f);

        Assert.False(first.IsAlive);
        AssertPresented(second);
        // The second popup is on display by now, yet its callback has not run, because it had to
        // wait.
        Assert.Equal([first], calls);
    }

    [Fact]
    public void A_forced_popup_takes_the_front_and_the_pause_and_gives_both_back()
    {
        var first = PopupController.Show(Plain());
        _game.Wait(1.5f);
        var forced = PopupController.Show(Plain(), forced: true);
        _game.Wait(1.5f);
        // IsPresented accepts a single pause holder, so this also proves that the first popup has
        // let go of the clock.
        AssertPresented(forced);

        _game.Tap("OkButton");
        _game.Wait(1.5f);
        AssertPresented(first);
    }

    [Fact]
    public void The_result_of_a_random_event_comes_before_the_waiting_popups()
    {
        var randomEvent = PopupController.Show<RandomEventPopup>(forced: true);
        randomEvent.Init(RandomEventsTable.Instance.RandomEvents[0]);
        var waiting = PopupController.Show(Plain());

        _game.Tap("Choice0");
        // Looks at all 120 frames, because a brief appearance between the event and its result
        // would be missed by one check at the end.
        for (var frame = 0; frame < 120; frame++, _game.Step())
        {
            Assert.False(waiting.IsRunning);
        }

        _game.Tap("RandomEventResultPopup/OkButton");
        _game.Wait(1.5f);
        AssertPresented(waiting);
    }

    [Fact]
    public void A_second_tap_on_any_frame_neither_repeats_the_action_nor_falls_through_the_backdrop()
    {
        // Tries gaps of 0 to 19 frames, so the second tap meets the popup at different points of
        // its closing. A round ends on the main screen with the popup gone, ready for the next.
        for (var gap = 0; gap < 20; gap++)
        {
            var runs = 0;
            var popup = PopupController.Show(new Template<ConfirmationPopup>("Question", () =>
            {
                var (yes, no) = (Theme.WideButton("YesButton", "btn_ok"), Theme.WideButton("NoButton", "btn_cancel"));
                var dialog = new Dialog(yes, no);
                return dialog.With(new ConfirmationPopup(dialog.Motion, yes, no));
            }));
            popup.Init(() => runs++);
            _game.Wait(1.2f);
            // Looked up once and kept, so the second click aims at the same button even when the
            // popup is already leaving.
            var button = _game.FindAll("YesButton")[0];

            Click(button);
            Frames(gap);
            Click(button);
            // This button lies behind the popup. If the click got through the backdrop, the main
            // screen would be left.
            Click(_game.FindAll("JobButton")[0]);
            _game.Wait(0.5f);

            Assert.Equal((1, false, true), (runs, popup.IsAlive, UIController.IsOnMainScreen));
        }

        void Click(SceneObject target)
        {
            _game.Host.Run.Input.PointerDown(target.Rect.WorldBox.Center);
            _game.Host.Run.Input.PointerUp(target.Rect.WorldBox.Center);
        }
    }

    [Fact]
    public void No_order_of_overlapping_requests_loses_a_popup_or_leaves_the_player_stuck()
    {
        TimeController.Deactivate();
        // The fixed seed repeats the same rounds on every run, and the story lists the requests of
        // the round that failed.
        var random = new Random(1);
        for (var round = 0; round < 1500; round++)
        {
            var popups = new List<Popup>();
            var story = $"Round {round}:";
            for (var requests = random.Next(2, 9); requests > 0; requests--)
            {
                // Short gaps meet the end-of-frame waits, middling ones the slide out, long ones the flight in.
                var (request, gap) = (random.Next(7), random.Next(random.GetItems([3, 25, 70], 1)[0]));
                story += $" request {request}, {gap} frames;";
                Request(request, popups, random);
                for (; gap > 0; gap--)
                {
                    _game.Step();
                    // Checked on every frame of the gap, as two popups may overlap just for a
                    // moment.
                    Assert.True(popups.Count(popup => popup.IsRunning) <= 1, $"{story} two on display");
                }
            }

            // Lets things settle, then answers the front popup, until none is alive. An answered
            // event adds its result to the list, but a result adds nothing, so the loop comes to
            // an end.
            for (Rest(); popups.Find(popup => popup.IsAlive) is not null; Rest())
            {
                Assert.True(OnDisplay is [{ IsClosing: false } front] && IsPresented(front), $"{story} nothing to answer");
                Answer(OnDisplay[0], popups);
            }

            Assert.Empty(TimeController.GetPauseObjects());
        }

        void Rest()
        {
            // Sixteen steps of half a second make 8 seconds, enough for waits and animations to
            // finish.
            for (var frame = 0; frame < 16; frame++)
            {
                _game.Step(0.5f);
            }
        }
    }

    [Fact]
    public void Closing_all_also_drops_the_popups_that_are_still_on_their_way()
    {
        var shown = PopupController.Show(Plain());
        _game.Wait(1.5f);
        var onItsWay = PopupController.Show(Plain(), forced: true);

        // No frame has passed since the forced request, so that popup is not on display yet and
        // must be dropped all the same.
        PopupController.CloseAll();
        _game.Wait(1.5f);

        Assert.False(shown.IsAlive || onItsWay.IsAlive);
        Assert.Empty(TimeController.GetPauseObjects());
    }

    [Fact]
    public void Popups_of_the_old_scene_neither_return_nor_block_the_queue_of_the_new_one()
    {
        PopupController.Show(Plain());
        PopupController.Show(Plain());
        _game.Wait(0.5f);
        SceneController.LoadScene(SceneIndex.Gameplay);
        // Requested after the switch was ordered but before a frame has passed, so it still
        // belongs to the old scene and must vanish with it.
        PopupController.Show(Plain());
        _game.Wait(2);
        Assert.Empty(OnDisplay);
        Assert.Empty(TimeController.GetPauseObjects());

        // Two popups in a row show that the queue moves on, not just that it takes a first one.
        PopupController.Show(Plain());
        var second = PopupController.Show(Plain());
        _game.Tap("OkButton");
        _game.Wait(1.5f);
        AssertPresented(second);
    }

    /// <summary>
    /// Builds a popup with one button that closes it. The flags turn the flight in and the slide
    /// out on or off, since a popup without them goes through the queue with other timing.
    /// </summary>
    private static Template<Popup> Plain(bool flies = true, bool slides = true) => new("Plain", () =>
    {
        var ok = Theme.WideButton("OkButton", "btn_ok");
        var dialog = new Dialog(ok);
        return dialog.With(new Popup(dialog.Motion) { CloseButton = ok, HaveOnShowAnimation = flies, HaveOnHideAnimation = slides });
    });

    /// <summary>
    /// Carries out one random request. Request 0 joins the queue, 1 and 2 are forced, and about one
    /// in four lacks either animation.
    /// </summary>
    private static void Request(int request, List<Popup> popups, Random random)
    {
        switch (request)
        {
            case 0 or 1 or 2:
                popups.Add(PopupController.Show(Plain(random.Next(4) > 0, random.Next(4) > 0), forced: request > 0));
                break;
            case 3:
                popups.Add(PopupController.Show<RandomEventPopup>(forced: true));
                break;
            // With nothing in front, or a popup already closing, no case matches and the request
            // does nothing.
            case 4 or 5 when OnDisplay is [{ IsClosing: false } front]:
                Answer(front, popups);
                break;
            case 6:
                // The game itself withdraws a popup, wherever it is.
                popups.GetRandomItem()?.Close();
                break;
        }
    }

    private static void Answer(Popup popup, List<Popup> popups)
    {
        if (popup is RandomEventPopup)
        {
            // The result is requested while its event is still open, so it is already known to the
            // queue when the event goes.
            popups.Add(PopupController.Show<RandomEventResultPopup>(forced: true));
        }

        popup.Close();
    }

    /// <summary>In its place, over its backdrop, taking input, and the one reason that the clock stands.</summary>
    private static bool IsPresented(Popup popup) =>
        popup.Owner.Children is [var backdrop, var window]
        && backdrop.Get<Panel>().Color.A > 0.3f
        && window.Rect.AnchoredPosition == Vector2.Zero
        && popup.Owner.Get<CanvasGroup>().Interactable
        && TimeController.GetPauseObjects().SequenceEqual([popup]);

    private static void AssertPresented(Popup popup)
    {
        Assert.Equal([popup], OnDisplay);
        Assert.True(IsPresented(popup));
    }

    /// <summary>
    /// Wait takes seconds, so the frames are converted.
    /// </summary>
    private void Frames(int count) => _game.Wait(count * HeadlessHost.FrameSeconds);
}
