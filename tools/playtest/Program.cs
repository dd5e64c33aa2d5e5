/*
 * Command line entry that plays a script of commands against the game without a window. Main
 * declares the options and turns the parsed values into launch options, a start time and a
 * screenshot size. Play then opens the script, takes the data folder, starts a Driver and hands
 * both to Script.Run. The exit code is 0 when the script ends and 1 when it fails.
 */
using System.CommandLine;
using System.Globalization;
using Plumeline.Desktop;

namespace Plumeline.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var script = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input" };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance", DefaultValueFactory = _ => 1 };
        var now = new Option<DateTimeOffset?>("--now") { Description = "The local date and time at the start, in ISO 8601" };
        var size = new Option<Viewport>("--size") { Description = "The size of screenshots", HelpName = "WxH", CustomParser = ParseSize };
        var command = new RootCommand("Plays Plumeline without a window.") { script, seed, now, size };
        var game = new GameOptions(command, defaultServer: LaunchOptions.NoServer);

        command.SetAction(parsed =>
        {
            var options = game.Read(parsed, () => Directory.CreateTempSubdirectory("plumeline-").FullName);
            // The seed is 1 unless given, so runs without --seed share the same one.
            options = options with { Run = options.Run with { Seed = parsed.GetValue(seed) } };
            return Play(options, parsed.GetValue(now) ?? DateTimeOffset.Now, parsed.GetValue(size), parsed.GetValue(script)!);
        });
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Accepts exactly two positive sides: 540x960 passes, while 540, 0x960 and 1x2x3 add an error,
    /// which keeps the action from running.
    /// </summary>
    private static Viewport ParseSize(System.CommandLine.Parsing.ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var w, var h] && Side(w) is > 0 and var width && Side(h) is > 0 and var height)
        {
            return new Viewport(width, height);
        }

        result.AddError("--size takes a width and a height, such as 540x960.");
        return default;

        // Turns text that is no number, or is above 32767, into 0, so the caller's single test for
        // a positive side rejects those along with zero and negatives.
        static int Side(string text) => short.TryParse(text, CultureInfo.InvariantCulture, out var side) ? side : 0;
    }

    private static int Play(LaunchOptions options, DateTimeOffset now, Viewport size, string scriptFile)
    {
        try
        {
            using var script = scriptFile == "-" ? Console.In : File.OpenText(scriptFile);
            // Disposal runs in reverse, so the driver quits the game before the folder is
            // released. A null folder ends the run with 0 before any game starts.
            using var folder = DataFolderLock.TakeOrHandOver(options);
            if (folder is null)
            {
                return 0;
            }

            // The log handler is attached before the session is created, so lines logged during
            // startup are printed too. A size left at its default means --size was not given.
            using var driver = new Driver(options, now, run => run.Logged += line => Console.WriteLine(line))
            {
                ShotSize = size == default ? new Viewport(540, 960) : size,
            };
            Script.Run(driver, script, Console.Out);
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestException or FatalException || AtomicFile.IsFileFailure(exception))
        {
            // Expected failures show only their message. This includes a game error thrown while
            // the driver is disposed, as that happens inside the try; other exceptions pass
            // through.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
