namespace Plumeline.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lifts the lock when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _lock;

    /// <exception cref="FatalException">Another game has the folder.</exception>
    public DataFolderLock(string directory)
    {
        var path = Path.Combine(directory, "lock");
        try
        {
            Directory.CreateDirectory(directory);
            if (!File.Exists(path))
            {
                File.WriteAllBytes(path, []);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Console.Error.WriteLine($"The data folder cannot be written, so nothing will be saved. {exception.Message}");
            return;
        }

        try
        {
            _lock = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new FatalException($"Plumeline is already running on {directory}.", exception);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
