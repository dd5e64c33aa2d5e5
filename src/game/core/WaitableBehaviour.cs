namespace Vellicor;

/// <summary>A component whose start-up work the <see cref="InitializationController"/> waits for.</summary>
public abstract class WaitableBehaviour : Component
{
    private const float ServerPatienceSeconds = 2.5f;

    private Routine? _waiting;

    public event Action<WaitableBehaviour>? OnWaited;

    public event Action<WaitableBehaviour, string>? OnWaitingFailed;

    public void Wait() => _waiting = StartRoutine(WaitingRoutine());

    public void AbortWaiting()
    {
        _waiting?.Stop();
        OnWaitingAborted();
    }

    public void ResetWaitingEvents() => (OnWaited, OnWaitingFailed) = (null, null);

    public virtual void AfterWaiting()
    {
    }

    /// <summary>Waits for the request, but not for long: the game is playable without the server, and the request goes on meanwhile.</summary>
    protected static Wait WaitForServer(Task request)
    {
        var end = Time.RealTime + ServerPatienceSeconds;
        return Plumeline.Engine.Wait.Until(() => request.IsCompleted || Time.RealTime >= end);
    }

    protected virtual void OnWaitingAborted()
    {
    }

    /// <summary>Ends by calling <see cref="CompleteWaiting"/> or <see cref="FailWaiting"/>.</summary>
    protected abstract IEnumerator<Wait> WaitingRoutine();

    protected void CompleteWaiting() => OnWaited?.Invoke(this);

    protected void FailWaiting(string message) => OnWaitingFailed?.Invoke(this, message);
}
