/*
 * Pins down the order in which a frame runs component hooks, posted work, routines and tweens, and
 * what stops them. Probe and the After routines append words to one shared list, so their relative
 * order can be compared as a single string. Frame advances the stage, returns the words gathered
 * since its last call and empties the list.
 */
namespace Plumeline.Tests.Objects;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_component_sleeps_until_it_is_active_in_a_scene_and_wakes_and_starts_once()
    {
        var probe = _stage.Show(Layout.New(new Probe(_steps)).Inactive());
        Assert.Equal("", Frame());

        probe.SetActive(true);
        Assert.Equal("awake enable start fixed update animate late", Frame());

        probe.Enabled = false;
        // Only "disable" appears, so a disabled component gets none of the per-frame hooks.
        Assert.Equal("disable", Frame());

        probe.Enabled = true;
        // Destroying the parent takes effect at the end of the next frame: the probe is still
        // alive here and runs its hooks once more before "disable destroy". Enabling it again
        // repeats neither awake nor start.
        probe.Owner.Parent!.Destroy();
        Assert.True(probe.IsAlive);
        Assert.Equal("enable fixed update animate late disable destroy", Frame());
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void A_frame_runs_continuations_routines_and_tweens_in_their_places()
    {
        var probe = _stage.Show(Layout.New(new Probe(_steps)));
        // Uses up awake, enable and start, so that the string compared below holds one ordinary
        // frame.
        Frame();

        // Registered out of running order on purpose: the end-of-frame routine goes first and the
        // posted task last, yet they finish last and first. Only the two NextFrame routines keep
        // the order in which they were started.
        probe.StartRoutine(After(Wait.EndOfFrame, "end"));
        Tween.Delay(0).OnComplete(() => _steps.Add("tween")).Play();
        probe.StartRoutine(After(Wait.NextFrame, "first"));
        probe.StartRoutine(After(Wait.NextFrame, "second"));
        _stage.Host.Run.MainThread.Post(_ => _steps.Add("task"), null);

        Assert.Equal("task fixed update first second tween animate late end", Frame());
    }

    [Fact]
    public void The_time_scale_stops_game_seconds_only_and_deactivation_stops_routines_for_good()
    {
        var (host, hidden) = (_stage.Show(Layout.New(new CanvasGroup())), _stage.Show(Layout.New(new CanvasGroup())));
        host.StartRoutine(After(Wait.Seconds(1), "game"));
        host.StartRoutine(After(Wait.RealSeconds(1), "real"));
        hidden.StartRoutine(After(Wait.NextFrame, "stopped"));
        // Switching off and on again within one frame is enough to drop the routine; "stopped"
        // must not appear in either list below.
        hidden.SetActive(false);
        hidden.SetActive(true);

        Time.Scale = 0;
        // Three steps of 0.5 give 1.5 real seconds but no game time at scale 0, so only the real
        // wait ends. The two steps at scale 1 then supply the one game second.
        _stage.Step(3, 0.5f);
        Assert.Equal(["real"], _steps);

        Time.Scale = 1;
        _stage.Step(2, 0.5f);
        Assert.Equal(["real", "game"], _steps);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var host = _stage.Show(Layout.New(new CanvasGroup()));
        host.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException()), "broken"));
        host.StartRoutine(After(Wait.NextFrame, "sound"));

        _stage.Step(2);

        Assert.Equal(["sound"], _steps);
        // RemoveAll returns how many lines it took out, so this expects exactly one exception line
        // over both frames.
        Assert.Equal(1, _stage.Lines.RemoveAll(line => line.Level == LogLevel.Exception));
    }

    private string Frame()
    {
        // A little over one fixed step.
        _stage.Step(seconds: 0.021f);
        var steps = string.Join(' ', _steps);
        _steps.Clear();
        return steps;
    }

    /// <summary>
    /// The step is recorded only when the routine is resumed after its wait; a stopped or failed
    /// routine leaves no word.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait, string step)
    {
        yield return wait;
        _steps.Add(step);
    }

    private sealed class Probe(List<string> steps) : Component
    {
        protected override void Awake() => steps.Add("awake");

        protected override void OnEnable() => steps.Add("enable");

        protected override void Start() => steps.Add("start");

        protected override void FixedUpdate() => steps.Add("fixed");

        protected override void Update() => steps.Add("update");

        protected override void Animate() => steps.Add("animate");

        protected override void LateUpdate() => steps.Add("late");

        protected override void OnDisable() => steps.Add("disable");

        protected override void OnDestroy() => steps.Add("destroy");
    }
}
