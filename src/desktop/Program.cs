/*
 * Parses the command line and plays the game until its window closes. Play takes the data folder,
 * opens the window host, starts a session on its run and loops; a FatalException from any of these
 * becomes a message and exit code 1.
 */
using System.CommandLine;
using Plumeline.Services;

namespace Plumeline.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var command = new RootCommand("Plumeline, a life in a day a second.");
        var options = new GameOptions(command, defaultServer: LaunchOptions.LocalServer);
        command.SetAction(parsed => Play(options.Read(parsed, UserDataDirectory)));
        return command.Parse(args).Invoke();
    }

    private static string UserDataDirectory() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Plumeline");

    private static int Play(LaunchOptions options)
    {
        try
        {
            _ = Task.Run(Sprite.WarmUp);
            // The using declarations unwind in reverse: the session quits, the window closes, and
            // only then is the folder free for another game.
            using var folder = DataFolderLock.TakeOrHandOver(options);
            if (folder is null)
            {
                return 0;
            }

            using var host = new WindowHost(options.Run);
            host.Run.Provide<INotifier>(new SystemNotifier());
            host.Run.Logged += line => Console.WriteLine(line);
            using var session = new Session(host.Run, options);
            host.Loop();
            return 0;
        }
        catch (FatalException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
