namespace Vellicor;

/// <summary>Lets a routine wait until a task has ended, however it ends.</summary>
public sealed class WaitForTask(Task task, Action? onCompleted = null, Action? onCancelled = null, Action? onFaulted = null)
{
    public static implicit operator Wait(WaitForTask wait) => Wait.Until(wait.HasEnded);

    private bool HasEnded()
    {
        if (task.IsCompleted)
        {
            onCompleted?.Invoke();
            (task.IsCanceled ? onCancelled : task.IsFaulted ? onFaulted : null)?.Invoke();
        }

        return task.IsCompleted;
    }
}
