/*
 * Loads, repairs, stores and exchanges the save file. Read parses it through SaveReader, or starts
 * and writes a new save when there is none or its text is unreadable; a disk failure becomes a
 * FatalException instead, so that an existing save is not replaced. Write goes through SaveWriter
 * and AtomicFile and turns a disk failure into a false result. NeedSync joins the two sides: Write
 * raises it and a finished Sync lowers it, unless a write that asked for synchronisation came in
 * between.
 */
using System.Text.Json;

namespace Vellicor.SaveSystem;

/// <summary>Moves the save between memory, its file and the server.</summary>
public sealed class SaveManager
{
    public const int SaveVersion = 1;

    /// <summary>
    /// Healing runs on the first read that finds a readable file, not on the one that creates it.
    /// It changes only the returned records; the file gets them when they are next written.
    /// </summary>
    private bool _readFirstTime = true;
    private bool _syncing;
    private bool _wasWrittenDuringSync;

    /// <summary>Raised with the server's copy.</summary>
    public event Action<SaveData>? OnSynced;

    public static string Path => System.IO.Path.Combine(Application.PersistentDataPath, "Player.save");

    /// <summary>The file has changed since the last accepted synchronisation.</summary>
    public bool NeedSync { get; set; } = true;

    /// <exception cref="FatalException">There is a save, but it cannot be opened. It is left as it is.</exception>
    public SaveData Read()
    {
        if (ReadFile() is not { } data)
        {
            data = new SaveData();
            Write(data, sync: true);
        }
        else if (_readFirstTime)
        {
            Heal(data);
            _readFirstTime = false;
        }

        return data;
    }

    /// <returns>False when the disk refused; the old file is then whole.</returns>
    public bool Write(SaveData data, bool sync)
    {
        // Or-ing means that a write with sync false cannot cancel a synchronisation that is still
        // owed.
        NeedSync |= sync;
        _wasWrittenDuringSync |= sync;
        return WriteFile(data);
    }

    public bool WriteFile(SaveData data)
    {
        data.Guid ??= Guid.NewGuid().ToString();
        data.SaveVersion = SaveVersion;
        var failure = TryChangeFile("written", () => AtomicFile.WriteAllText(Path, SaveWriter.Write(data)));
        WriteFailures.Report(Path, failure);
        return failure is null;
    }

    public void Delete() => TryChangeFile("deleted", () => File.Delete(Path));

    /// <returns>The copy that the server keeps; null when there was no exchange, or it failed.</returns>
    public async Task<SaveData?> Sync(SaveData data)
    {
        if (!RemoteController.Authenticated || _syncing)
        {
            return null;
        }

        Log.Info("Syncing...");
        (_syncing, _wasWrittenDuringSync) = (true, false);
        // The text is made before the await, so what changes in the records meanwhile is not sent.
        var copy = await RemoteController.SyncProgress(SaveWriter.Write(data), data.Guid);
        _syncing = false;
        if (copy is null)
        {
            Log.Warning("Synced data is NULL");
            return null;
        }

        // A write with sync true during the await is newer than the text that was sent, so the
        // need stays; otherwise it ends here.
        NeedSync = _wasWrittenDuringSync;
        // Checked again because the sign-in may have ended during the await.
        if (!Player.Auth.IsAuthenticated)
        {
            Log.Warning("Syncing not allowed, player isn't authenticated");
            return null;
        }

        OnSynced?.Invoke(copy);
        return copy;
    }

    /// <returns>What the disk refused with; null when the change was made.</returns>
    private static Exception? TryChangeFile(string verb, Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"The save cannot be {verb}. {exception.Message}");
            return exception;
        }
    }

    private static SaveData? ReadFile()
    {
        // A missing file or folder is the normal first start, so it is caught before the wider
        // clause for disk failures, which throws.
        try
        {
            return Parse(File.ReadAllText(Path));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new FatalException($"The save cannot be opened, so it was left alone. {exception.Message}", exception);
        }
    }

    private static SaveData? Parse(string text)
    {
        try
        {
            var data = SaveReader.Read(text, out var wasMended);
            if (wasMended)
            {
                // Done before the mended save can be written over the file. A copy that fails is
                // only logged, and the save still loads.
                TryChangeFile("copied", () => Log.Warning($"The save as it was found is kept as {AtomicFile.KeepAside(Path)}."));
            }

            return data;
        }
        catch (JsonException exception)
        {
            // KeepAside is not wrapped in TryChangeFile here: a disk failure passes up to ReadFile
            // and ends in a FatalException, so Read does not write a new save over one that could
            // not be kept.
            Log.Error($"The save is unreadable ({exception.Message}). It is kept as {AtomicFile.KeepAside(Path)}.");
            return null;
        }
    }

    internal static void Heal(SaveData data)
    {
        Log.Info("Healing save...");
        foreach (var properties in data.Characters.Select(character => character.Properties))
        {
            Log.Info("Healing education experience...");
            HealExperience(properties.EducationExperience);
            Log.Info("Education experience healing completed");
            Log.Info("Healing job experience...");
            HealExperience(properties.JobExperience);
            Log.Info("Job experience healing completed");
            Log.Info("Healing duplicates...");
            properties.Educations = [.. properties.Educations.Distinct()];
            Log.Info("Duplicates healing completed");
        }

        Log.Info("Save healing completed");
    }

    /// <summary>Leaves one counter of id 0, the largest, at the end.</summary>
    private static void HealExperience(List<SaveData.StatCounter> counters)
    {
        // MaxBy gives null when no counter has id 0. The counters (0, 5), (3, 2), (0, 9) become
        // (3, 2), (0, 9).
        if (counters.Where(counter => counter.Id == 0).MaxBy(counter => counter.Value) is not { } survivor)
        {
            Log.Info("Target is empty");
            return;
        }

        counters.RemoveAll(counter => counter.Id == 0);
        counters.Add(survivor);
    }
}
