/*
 * Loads prefs.json into a dictionary at construction and serves reads from memory afterwards. The
 * indexer and Clear only mark the dictionary dirty; Flush writes the whole of it through
 * AtomicFile and lifts the mark once the write has succeeded. After a failed write the mark stays,
 * and FlushWhenDue waits out the retry delay, whereas Flush itself tries at once.
 */
using System.Text;
using System.Text.Json;

namespace Plumeline.Engine;

/// <summary>One flat JSON object of numbers and strings, written at the end of a frame that changed it.</summary>
internal sealed class PreferencesFile
{
    private const double RetrySeconds = 10;

    private readonly string _path = Path.Combine(Application.PersistentDataPath, "prefs.json");
    private readonly Dictionary<string, object> _values = [];
    private bool _isDirty;
    private double _nextAttempt;

    public PreferencesFile()
    {
        try
        {
            Read();
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"The preferences cannot be read; defaults are used. {exception.Message}");
        }
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            // Compared before the dictionary changes, while the old value can still be read.
            // Setting an equal value or deleting a missing key therefore causes no write.
            _isDirty |= !Equals(this[key], value);
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    public void Clear()
    {
        _values.Clear();
        _isDirty = true;
    }

    public void FlushWhenDue()
    {
        if (Time.RealTime >= _nextAttempt)
        {
            Flush();
        }
    }

    public void Flush()
    {
        if (!_isDirty)
        {
            return;
        }

        try
        {
            AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(_values));
            _isDirty = false;
            WriteFailures.Report(_path, null);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            _nextAttempt = Time.RealTime + RetrySeconds;
            WriteFailures.Report(_path, exception);
            Log.Error($"The preferences cannot be written. {exception.Message}");
        }
    }

    private void Read()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(_path, Encoding.UTF8));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Anything but a string must be a finite number. For true, null or a nested object
                // GetDouble throws InvalidOperationException, and a number that overflows to
                // infinity throws here; both end in the catch below.
                _values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()!
                    : entry.Value.GetDouble() is var number && double.IsFinite(number) ? number
                    : throw new FormatException();
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // Entries read before the bad one go too, so a damaged file never loads in part.
            Clear();
            Log.Error($"The preferences are unreadable; defaults are used. Kept as {AtomicFile.KeepAside(_path)}.");
        }
    }
}
