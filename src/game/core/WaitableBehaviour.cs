namespace Vellicor;

/// <summary>A component whose start-up work the <see cref="InitializationController"/> waits for.</summary>
public abstract class WaitableBehaviour : Component
{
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

    protected virtual void OnWaitingAborted()
    {
    }

    /// <summary>Ends by calling <see cref="CompleteWaiting"/> or <see cref="FailWaiting"/>.</summary>
    protected abstract IEnumerator<Wait> WaitingRoutine();

    protected void CompleteWaiting() => OnWaited?.Invoke(this);

    protected void FailWaiting(string message) => OnWaitingFailed?.Invoke(this, message);
}
