/*
 * Builds a list of events from CSV text, either downloaded by Load or handed straight to ReadCSV.
 * ReadCSV first masks the commas and line breaks inside quotes, so that plain splitting finds the
 * rows and cells, then walks the rows while remembering the last event and the last choice. Later
 * rows attach to those two, so the order of rows matters.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;
using Vellicor;

namespace Plumeline.Content.Events;

/// <summary>Reads the events sheet. A line may start an event, add a choice to it, and add a modifier to that choice.</summary>
public static partial class RandomEventsTableLoader
{
    public const string URL_PATTERN = "/spreadsheets/d/{0}/export?format=csv&gid={1}";
    public const int SHEET_ID = 0;

    public static List<RandomEvent> Load(SheetAddress address)
    {
        using var client = new DownloadClient();
        var url = address.Host.TrimEnd('/') + string.Format(CultureInfo.InvariantCulture, URL_PATTERN, Uri.EscapeDataString(address.TableId), SHEET_ID);
        // GetResult blocks until the download ends and rethrows its own exception, not an
        // AggregateException.
        return ReadCSV(client.GetStringAsync(url).GetAwaiter().GetResult());
    }

    /// <exception cref="InvalidDataException">The message names the line, as a spreadsheet numbers it.</exception>
    public static List<RandomEvent> ReadCSV(string data)
    {
        // "Yes, go" becomes Yes[comma] go, so the quoted comma no longer ends a cell. Line breaks
        // are masked the same way, and the marks stay in the text that is returned.
        data = QuotedRun().Replace(
            data.ReplaceLineEndings("\n").Replace("[Newline]", "\n"),
            run => run.Value.Replace("\"", "").Replace(",", "[comma]").Replace("\n", "[newline]"));
        // Rows are numbered before the blank ones are dropped, so blanks still count. A quoted
        // cell with line breaks is part of one row by now.
        var lines = data.Split('\n').Index().Where(line => line.Item.Length > 0).ToList();
        if (lines.Count == 0)
        {
            throw new InvalidDataException("The sheet is empty.");
        }

        var events = new List<RandomEvent>();
        RandomEventChoice? choice = null;
        // The first row that is not empty is skipped as the heading; a sheet with nothing else
        // gives an empty list.
        foreach (var (index, line) in lines.Skip(1))
        {
            if (line.Split(',') is not [var eventKey, var choiceKey, var resultKey, var modifier, ..])
            {
                throw Fault("it has fewer than four cells");
            }

            if (!string.IsNullOrWhiteSpace(eventKey))
            {
                events.Add(new RandomEvent(eventKey));
            }

            if (!string.IsNullOrWhiteSpace(choiceKey) && resultKey.Length > 0)
            {
                choice = new RandomEventChoice(choiceKey, resultKey);
                (events.LastOrDefault() ?? throw Fault("a choice comes before any event")).Choices.Add(choice);
            }

            if (!string.IsNullOrWhiteSpace(modifier))
            {
                var read = ReadModifier(modifier) ?? throw Fault($"\"{modifier}\" is not Money, Health or Happiness, a colon and a number");
                (choice ?? throw Fault("a modifier comes before any choice")).Modifiers.Add(read);
            }

            InvalidDataException Fault(string what) => new($"Line {index + 1}: {what}.");
        }

        return events;
    }

    /// <summary>
    /// The name is compared exactly before parsing, because Enum.Parse would also accept a number.
    /// "Money: -50" gives Money and -50, while "money:5", "Money:NaN" and a number too large for a
    /// float give null, which ReadCSV reports as a fault.
    /// </summary>
    private static RandomEventModifier? ReadModifier(string cell) =>
        cell.Split(':', StringSplitOptions.TrimEntries) is [var type, var number, ..]
        && Enum.GetNames<RandomEventModifierType>().Contains(type)
        && float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? new RandomEventModifier(Enum.Parse<RandomEventModifierType>(type), value)
            : null;

    /// <summary>
    /// Singleline lets a run cross line breaks. A doubled quote ends one run and starts the next,
    /// so the text on both sides is still masked.
    /// </summary>
    [GeneratedRegex("\".*?\"", RegexOptions.Singleline)]
    private static partial Regex QuotedRun();

    /// <summary>Asks as a desktop browser does, and keeps cookies across the export's redirects.</summary>
    private sealed class DownloadClient : HttpClient
    {
        public DownloadClient()
            : base(new HttpClientHandler { CookieContainer = new CookieContainer(), AutomaticDecompression = DecompressionMethods.Deflate })
        {
            DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", "Mozilla/5.0 (Windows NT 6.2; WOW64; rv:22.0) Gecko/20100101 Firefox/22.0");
            DefaultRequestHeaders.TryAddWithoutValidation("DNT", "1");
            DefaultRequestHeaders.TryAddWithoutValidation("Accept", "text/html,application/xhtml+xml,application/xml;q=0.9,*/*;q=0.8");
            DefaultRequestHeaders.TryAddWithoutValidation("Accept-Language", "en-US,en;q=0.5");
        }
    }
}
