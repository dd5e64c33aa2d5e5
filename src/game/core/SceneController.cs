/*
 * Swaps scenes behind a loading screen kept in the persistent scene. LoadScene quiets the old life
 * and starts the Load routine, which adds the new scene, unloads the old one, keeps the screen up
 * for a minimum time, raises the events and runs the callback. The loading screen field doubles as
 * the busy flag, and a request made while it is set waits for the end of the routine.
 */
namespace Vellicor;

/// <summary>The one way to switch scenes.</summary>
public sealed class SceneController : Component
{
    public const float MinLoadingTime = 1;

    private SceneObject? _loadingScreen;
    /// <summary>
    /// Holds a single request, so the last one made during a switch replaces any before it.
    /// </summary>
    private Action? _nextSwitch;

    public static event Action OnBeforeSceneSwapped { add => Shared.OnBeforeSceneSwapped += value; remove => Shared.OnBeforeSceneSwapped -= value; }

    public static event Action<Scene, SceneIndex> OnSceneSwapped { add => Shared.OnSceneSwapped += value; remove => Shared.OnSceneSwapped -= value; }

    /// <summary>Raised on every load of the gameplay scene, for a continued life too.</summary>
    public static event Action OnNewGameStarted { add => Shared.OnNewGameStarted += value; remove => Shared.OnNewGameStarted -= value; }

    public static SceneIndex CurrentSceneIndex => (SceneIndex)Scenes.Active.Index;

    /// <summary>A switch is under way, and would take a new popup with it.</summary>
    public static bool IsLoading => Shared.Instance?._loadingScreen is not null;

    private static State Shared => Run.State<State>();

    public static void AfterFirstScene() => RaiseSceneSwapped();

    /// <summary>A switch asked for during another one follows it.</summary>
    public static void LoadScene(SceneIndex index, Action? callback = null)
    {
        var controller = Shared.Instance!;
        if (controller._loadingScreen is not null)
        {
            controller._nextSwitch = () => LoadScene(index, callback);
            return;
        }

        Player.CurrentCharacter?.ToggleEvents(false);
        TimeController.Deactivate();
        TimeController.ResetEvents();
        UIController.ResetInstance();
        controller._loadingScreen = Scenes.Persistent.Add(UIController.SceneLoadingScreen.Build()).Owner;
        controller.StartRoutine(controller.Load(index, callback));
    }

    protected override void Awake() => Shared.Instance = this;

    private static void RaiseSceneSwapped() => Shared.OnSceneSwapped?.Invoke(Scenes.Active, CurrentSceneIndex);

    private static void LogStatus(string status) => Log.Info($"Scene \"{CurrentSceneIndex}\": {new ColoredString(status, Colors.Orange)}");

    private IEnumerator<Wait> Load(SceneIndex index, Action? callback)
    {
        Shared.OnBeforeSceneSwapped?.Invoke();
        // Counts from the start of the switch: a load of 0.4 seconds waits 0.6 more, and one of 2
        // seconds waits no longer.
        var endTime = Time.RealTime + MinLoadingTime;
        LogStatus("Pre-initialized");

        // Remembered before the load, so that the right scene is unloaded even if the active one
        // has changed by then.
        var previous = Scenes.Active;
        var load = Scenes.LoadAdditive((int)index);
        yield return Wait.Until(() => load.IsDone);
        if (previous.IsLoaded)
        {
            var unload = Scenes.Unload(previous);
            yield return Wait.Until(() => unload.IsDone);
        }

        // Scaled time stands still during the rest of the wait, which is why the wait reads real
        // time.
        Time.Scale = 0;
        yield return Wait.Until(() => Time.RealTime >= endTime);
        Time.Scale = 1;

        // The loading screen is still set here, so listeners see IsLoading as true and a switch
        // they ask for is queued.
        RaiseSceneSwapped();
        if (index == SceneIndex.Gameplay)
        {
            Shared.OnNewGameStarted?.Invoke();
        }

        _loadingScreen?.Destroy();
        // Cleared before the callback, which may then start a switch of its own.
        _loadingScreen = null;
        callback?.Invoke();
        LogStatus("Initialized");

        (var next, _nextSwitch) = (_nextSwitch, null);
        // If the callback has already begun a switch, LoadScene queues this request again behind
        // it.
        next?.Invoke();
    }

    private sealed class State
    {
        public SceneController? Instance { get; set; }

        public Action? OnBeforeSceneSwapped { get; set; }

        public Action<Scene, SceneIndex>? OnSceneSwapped { get; set; }

        public Action? OnNewGameStarted { get; set; }
    }
}
