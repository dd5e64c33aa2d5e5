/*
 * Collects the waitable behaviours below its object and runs them in one routine: reset them, show
 * the screen, wait for the social SDK, start each one and poll until none remains. Success moves a
 * behaviour to the processed list, while a failure stops the routine, aborts them all and shows
 * the retry message. A retry repeats the whole pass, including behaviours that had succeeded.
 */
namespace Vellicor;

/// <summary>Holds the game behind the initialisation screen until every waitable behaviour below it is ready.</summary>
public sealed class InitializationController(ITemplate<InitializationScreen> initializationScreenPrefab) : Component
{
    private readonly List<WaitableBehaviour> _remainingWaitableBehaviours = [];
    /// <summary>
    /// Filled in order of completion, which is also the order of the AfterWaiting calls.
    /// </summary>
    private readonly List<WaitableBehaviour> _processedWaitableBehaviours = [];
    private IReadOnlyList<WaitableBehaviour> _waitableBehaviours = [];
    private InitializationScreen? _initializationScreen;
    private bool _hasFailed;

    public static event Action OnInitialized
    {
        add => Run.State<State>().OnInitialized += value;
        remove => Run.State<State>().OnInitialized -= value;
    }

    /// <summary>The wait is over. The initialisation screen is still in the picture of the frame in which this turns true.</summary>
    public static bool IsInitialized => Run.State<State>().IsInitialized;

    public void Init()
    {
        // Taken once, so behaviours added later are not waited for, and Wait finds nothing to do
        // before this has run.
        _waitableBehaviours = [.. Owner.AllBelow<WaitableBehaviour>()];
        PushNotifications.Init();
        Wait();
    }

    public void Wait()
    {
        if (_waitableBehaviours.Count == 0)
        {
            Log.Info("No behaviours to wait");
            return;
        }

        StartRoutine(WaitRoutine());
    }

    public void Retry()
    {
        // Two passes at once would share and corrupt the same lists.
        StopAllRoutines();
        Wait();
    }

    private IEnumerator<Wait> WaitRoutine()
    {
        _hasFailed = false;
        _processedWaitableBehaviours.Clear();
        _remainingWaitableBehaviours.Clear();
        _remainingWaitableBehaviours.AddRange(_waitableBehaviours);
        // This class detaches only the handler that fired, so an earlier pass can leave others
        // attached; the reset comes before they are added again.
        _remainingWaitableBehaviours.ForEach(behaviour => behaviour.ResetWaitingEvents());
        Log.Info("Waiting for behaviours: " + string.Join(", ", _waitableBehaviours));

        _initializationScreen?.Owner.Destroy();
        _initializationScreen = initializationScreenPrefab.Instantiate();
        _initializationScreen.OnRetryRequested += Retry;

        while (!Run.Service<ISocialSdk>().IsInitialized)
        {
            yield return default;
        }

        Log.Info("Social network SDK initialized");

        // One may fail within its own Wait; the rest must not start behind the retry message.
        foreach (var behaviour in _waitableBehaviours.TakeWhile(_ => !_hasFailed))
        {
            // Attached before Wait, or a report made within that call would be lost and the loop
            // below would not end.
            behaviour.OnWaited += HandleWaited;
            behaviour.OnWaitingFailed += HandleFailed;
            behaviour.Wait();
        }

        // A behaviour that fails within its own Wait stays in this list, so the routine yields
        // here, where the stop takes effect, and does not reach the success steps.
        while (_remainingWaitableBehaviours.Count > 0)
        {
            yield return default;
        }

        _processedWaitableBehaviours.ForEach(behaviour => behaviour.AfterWaiting());
        _initializationScreen.Owner.Destroy();
        // Set before the event, so that its handlers already read true.
        Run.State<State>().IsInitialized = true;
        Run.State<State>().OnInitialized?.Invoke();
        Log.Info("All behaviours initialized");
    }

    private void HandleWaited(WaitableBehaviour behaviour)
    {
        _remainingWaitableBehaviours.Remove(behaviour);
        _processedWaitableBehaviours.Add(behaviour);
        behaviour.OnWaited -= HandleWaited;
    }

    private void HandleFailed(WaitableBehaviour failed, string message)
    {
        _hasFailed = true;
        StopAllRoutines();
        foreach (var behaviour in _waitableBehaviours)
        {
            behaviour.AbortWaiting();
        }

        _initializationScreen?.ShowRetryMessage(message);
        failed.OnWaitingFailed -= HandleFailed;
    }

    private sealed class State
    {
        public Action? OnInitialized { get; set; }

        public bool IsInitialized { get; set; }
    }
}
