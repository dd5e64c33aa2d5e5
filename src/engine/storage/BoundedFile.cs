namespace Plumeline.Engine;

/// <summary>A file of lines that never outgrows its limit: when full, it replaces its one predecessor.</summary>
public sealed class BoundedFile(string path, long maxBytes = 512 * 1024) : IDisposable
{
    private StreamWriter? _writer;
    private bool _hasFailed;

    public void AppendLine(string line)
    {
        if (_hasFailed)
        {
            return;
        }

        try
        {
            _writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            _writer.WriteLine(line);
            if (_writer.BaseStream.Position > maxBytes)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // Losing these lines must not stop the game, and this may be the log that would report it.
            _hasFailed = true;
        }
    }

    public void Dispose()
    {
        if (!_hasFailed)
        {
            _writer?.Dispose();
        }

        _writer = null;
    }
}
