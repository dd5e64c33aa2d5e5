/*
 * Starts the server from its settings and runs it until it is shut down. The exit code is 0 after
 * a normal end, 1 after one of the expected errors and 2 when the settings are missing or bad.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Plumeline.Server;

internal static class Program
{
    private const string Usage = "Usage: Plumeline.Server --urls URL --data-dir DIR [--invite-reward AMOUNT]";

    private static async Task<int> Main(string[] args)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        var settings = builder.Configuration;
        // The command line is added last, so it wins over the environment, where PLUMELINE_URLS
        // sets urls.
        settings.AddEnvironmentVariables("PLUMELINE_").AddCommandLine(args);
        // An empty value counts as missing. Without a reward the default is used, but one that is
        // no whole number or is below 0 ends in the usage text.
        if (settings["urls"] is not { Length: > 0 }
            || settings["data-dir"] is not { Length: > 0 } dataDir
            || !int.TryParse(settings["invite-reward"] ?? $"{GameServer.DefaultInviteReward}", out var inviteReward)
            || inviteReward < 0)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // An empty builder brings neither logging nor a web server, so both are added by hand.
        builder.Logging.AddSimpleConsole().AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.UseKestrel(kestrel => kestrel.Configure(settings.GetSection("Kestrel")));
        try
        {
            await using var app = GameServer.Build(builder, dataDir, inviteReward);
            await app.RunAsync();
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or SqliteException or CryptographicException)
        {
            Console.Error.WriteLine($"The server could not start: {e.Message}");
            return 1;
        }
    }
}
