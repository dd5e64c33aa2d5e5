using System.Text.Json;

namespace Vellicor.SaveSystem;

/// <summary>Moves the save between memory and its file.</summary>
public sealed class SaveManager
{
    public const int SaveVersion = 1;

    private bool _readFirstTime = true;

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
        NeedSync |= sync;
        return WriteFile(data);
    }

    public bool WriteFile(SaveData data)
    {
        data.Guid ??= Guid.NewGuid().ToString();
        data.SaveVersion = SaveVersion;
        return TryChangeFile("written", () => AtomicFile.WriteAllText(Path, SaveWriter.Write(data)));
    }

    public void Delete() => TryChangeFile("deleted", () => File.Delete(Path));

    private static bool TryChangeFile(string verb, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"The save cannot be {verb}. {exception.Message}");
            return false;
        }
    }

    private static SaveData? ReadFile()
    {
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
                TryChangeFile("copied", () => Log.Warning($"The save as it was found is kept as {AtomicFile.KeepAside(Path)}."));
            }

            return data;
        }
        catch (JsonException exception)
        {
            Log.Error($"The save is unreadable ({exception.Message}). It is kept as {AtomicFile.KeepAside(Path)}.");
            return null;
        }
    }

    private static void Heal(SaveData data)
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
        if (counters.Where(counter => counter.Id == 0).MaxBy(counter => counter.Value) is not { } survivor)
        {
            Log.Info("Target is empty");
            return;
        }

        counters.RemoveAll(counter => counter.Id == 0);
        counters.Add(survivor);
    }
}
