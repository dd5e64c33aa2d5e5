/*
 * Runs waiting behaviours behind a wait screen and compares the order of their callbacks with a
 * list of strings. Begin puts the waiters under an object with the InitializationController, and
 * each waiter writes to the shared event list as it starts, finishes or is aborted. The
 * constructor subscribes before Begin runs, so the controller's own signal lands in the same list
 * and its place in the order can be checked.
 */
using Vellicor;
using Vellicor.SceneContent;

namespace Plumeline.Tests.Game.Core;

public sealed class InitializationTests : IDisposable
{
    private readonly TestGame _game = new TestGame().EnterMenu();
    private readonly List<string> _events = [];

    public InitializationTests() => InitializationController.OnInitialized += () => _events.Add("initialized");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Behaviours_are_finished_in_the_order_in_which_they_completed()
    {
        // The slow waiter is listed first but completes five yields later, so "quick after" ahead
        // of "slow after" shows that completion order counts, not list order.
        Begin(new Waiter("slow", _events, frames: 5), new Waiter("quick", _events, frames: 0));

        _game.Until(() => !_game.IsShown("WaitScreen"));

        Assert.Equal(["slow waits", "quick waits", "quick after", "slow after", "initialized"], _events);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_failure_stops_all_and_shows_its_message_and_a_retry_waits_for_all_again(int framesToFailure)
    {
        var failing = new Waiter("b", _events, framesToFailure) { Failure = "No connection" };
        Begin(new Waiter("a", _events, frames: 0), failing, new Waiter("c", _events, frames: 60));
        _game.Wait(2);
        Assert.Contains("No connection", _game.TextOf("WaitScreen"));
        // Only the last three entries are compared, because the "waits" entries come before them.
        // Waiter a needs no frames, yet it is aborted along with the others.
        Assert.Equal(["a aborted", "b aborted", "c aborted"], _events[^3..]);

        _events.Clear();
        // The routine reads Failure only at its end, so clearing it lets the same instance succeed
        // on the retry.
        failing.Failure = null;
        _game.Tap("RetryButton");
        Assert.False(_game.IsShown("RetryButton"));
        _game.Until(() => !_game.IsShown("WaitScreen"));

        Assert.Equal(["a waits", "b waits", "c waits", "a after", "b after", "c after", "initialized"], _events);
    }

    private static void Begin(params Waiter[] waiters)
    {
        var screen = new Template<InitializationScreen>("WaitScreen", () =>
        {
            var (message, retry, spinner) = (Theme.Paragraph(), Theme.WideButton("RetryButton", "btn_retry"), new SceneObject());
            var panel = Layout.Column(message, retry);
            return Layout.Layer(panel, spinner).OnLayer(Layers.Loading).With(new InitializationScreen(panel, retry, message, spinner));
        });
        Scenes.Active.Add(new SceneObject("", [.. waiters.Select(Layout.New)]).With(new InitializationController(screen))).Init();
    }

    private sealed class Waiter(string name, List<string> events, int frames) : WaitableBehaviour
    {
        public string? Failure { get; set; }

        public override void AfterWaiting() => events.Add($"{name} after");

        protected override void OnWaitingAborted() => events.Add($"{name} aborted");

        protected override IEnumerator<Wait> WaitingRoutine()
        {
            events.Add($"{name} waits");
            for (var frame = 0; frame < frames; frame++)
            {
                yield return default;
            }

            if (Failure is null)
            {
                CompleteWaiting();
            }
            else
            {
                FailWaiting(Failure);
            }
        }
    }
}
