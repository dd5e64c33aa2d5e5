namespace Plumeline.Engine;

public static class TaskExtension
{
    /// <summary>Lets a task run on unwatched; a failure reaches the log like that of any component.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how background work is told to stop.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
