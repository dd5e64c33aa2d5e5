using Plumeline.Services;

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

    /// <summary>Takes the folder. When another game has it and there is a link to open, that game gets the link and the result is null.</summary>
    /// <exception cref="FatalException">Another game has the folder, and gets no link.</exception>
    public static DataFolderLock? TakeOrHandOver(LaunchOptions options)
    {
        try
        {
            return new DataFolderLock(options.Run.DataDirectory);
        }
        catch (FatalException) when (options.OpenLink is { } link)
        {
            LinkInbox.HandOver(options.Run.DataDirectory, link);
            Console.WriteLine("The link was handed over to the running game.");
            return null;
        }
    }

    public void Dispose() => _lock?.Dispose();
}
