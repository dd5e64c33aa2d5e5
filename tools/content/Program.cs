/*
 * Defines the command line that turns content sources into assets. Main declares the options,
 * binds each subcommand to the class that does its work, then parses and invokes, and the action's
 * result becomes the exit code. The audio, people and events commands run through Try, which turns
 * expected failures into a message and code 1.
 */
using System.CommandLine;
using System.Text.Json;
using Plumeline.Content.Audio;
using Plumeline.Content.Events;
using Plumeline.Content.People;
using Plumeline.Content.Stories;

namespace Plumeline.Content;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Recursive lets this option and the next be given after a subcommand's name too. Their
        // defaults are relative, so they resolve against the working directory.
        var content = new Option<string>("--content") { Description = "The folder of sources", DefaultValueFactory = _ => "content", Recursive = true };
        var assets = new Option<string>("--assets") { Description = "The folder of assets", DefaultValueFactory = _ => "assets", Recursive = true };
        var download = new Option<bool>("--download") { Description = "Read the sheet at the address in content/random-events.settings.json" };
        var csv = new Option<string>("--csv") { Description = "Read this file in place of content/random-events.csv" };
        var transcripts = new Argument<string>("FILE") { Description = "What tools/stories/transcripts.mjs wrote" };

        var audio = new Command("audio", "Renders the scores to Ogg Vorbis, and measures them");
        var people = new Command("people", "Draws the flat people, and builds the rigs and their atlases");
        var events = new Command("events", "Imports the random events sheet") { download, csv };
        var check = new Command("check-stories", "Replays reference transcripts with the game's ink runtime") { transcripts };

        audio.SetAction(parsed => Try(() => AudioCommand.Run(parsed.GetValue(content)!, parsed.GetValue(assets)!)));
        people.SetAction(parsed => Try(() => PeopleCommand.Run(parsed.GetValue(content)!, parsed.GetValue(assets)!)));
        // Without --csv the last argument is null, and without --download the one before it is
        // false.
        events.SetAction(parsed => Try(() =>
            EventsCommand.Run(parsed.GetValue(content)!, parsed.GetValue(assets)!, parsed.GetValue(download), parsed.GetValue(csv))));
        // This command does not pass through Try, so an exception from it is not turned into a
        // bare message there.
        check.SetAction(parsed => TranscriptCheck.Run(parsed.GetValue(transcripts)!));
        return new RootCommand("Turns the sources in content/ into assets.") { content, assets, audio, people, events, check }.Parse(args).Invoke();
    }

    /// <summary>
    /// Only the listed types are reduced to their message, such as the InvalidDataException with
    /// which AudioCommand lists its faults. Others pass through, so that a programming error is not
    /// mistaken for bad input. TaskCanceledException is there because HttpClient throws it on a
    /// timeout.
    /// </summary>
    private static int Try(Action command)
    {
        try
        {
            command();
            return 0;
        }
        catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException or JsonException
            or IOException or UnauthorizedAccessException or HttpRequestException or TaskCanceledException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
