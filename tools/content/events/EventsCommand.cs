/*
 * Takes the events from the online sheet or from a CSV file, both through RandomEventsTableLoader,
 * and writes them as JSON to the assets folder. With download set, the address comes from the
 * settings file and csvFile is ignored; otherwise csvFile defaults to random-events.csv in the
 * content folder.
 */
using System.Text.Json;
using Plumeline.Engine;
using Vellicor;

namespace Plumeline.Content.Events;

/// <summary>Packs the events sheet. The packed table is replaced only once the whole sheet has been read.</summary>
public static class EventsCommand
{
    public static void Run(string contentDir, string assetsDir, bool download, string? csvFile)
    {
        var events = download
            ? RandomEventsTableLoader.Load(ReadAddress(Path.Combine(contentDir, "random-events.settings.json")))
            : RandomEventsTableLoader.ReadCSV(File.ReadAllText(csvFile ?? Path.Combine(contentDir, "random-events.csv")));

        var json = JsonSerializer.Serialize(new RandomEventsTable { RandomEvents = events }, new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" });
        AtomicFile.WriteAllText(Path.Combine(assetsDir, $"{nameof(RandomEventsTable)}.json"), json + "\n");
        Console.WriteLine($"{events.Count} events packed.");
    }

    /// <summary>
    /// The pattern also fails on a JSON null, so a missing, null or empty host or id gives this one
    /// message.
    /// </summary>
    private static SheetAddress ReadAddress(string file) =>
        JsonSerializer.Deserialize<SheetAddress>(File.ReadAllText(file), JsonSerializerOptions.Web) is { Host.Length: > 0, TableId.Length: > 0 } address
            ? address
            : throw new InvalidDataException($"Fill in the host and the table id in {file}.");
}
