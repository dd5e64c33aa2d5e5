/*
 * Declares the shared options on a command, checks their values while the command line is parsed,
 * and turns the result into LaunchOptions. The constructor must run before the command parses,
 * since it is what adds the options; Read is then called with that command's result.
 */
using System.CommandLine;

namespace Plumeline.Desktop;

/// <summary>The command-line options that the game and the playtest tool share.</summary>
public sealed class GameOptions
{
    private readonly Option<string> _dataDir = new("--data-dir") { Description = "The folder for the save, the preferences and the log", HelpName = "DIR" };
    private readonly Option<string> _language = new("--language") { Description = "Stands in for the system language" };
    private readonly Option<string> _mode = new("--mode") { Description = "The kind of build to behave as", DefaultValueFactory = _ => "release" };
    private readonly Option<string> _server = new("--server") { Description = "The game server to use", HelpName = "local|none|URL" };
    private readonly Option<string> _openLink = new("--open-link") { Description = "An invitation link to open", HelpName = "URL" };

    public GameOptions(Command command, string defaultServer)
    {
        _language.AcceptOnlyFromAmong("english", "russian");
        _mode.AcceptOnlyFromAmong("release", "development", "editor");
        _server.DefaultValueFactory = _ => defaultServer;
        // The two keywords pass as they are. Anything else must be an absolute address, so a bare
        // host name or an ftp address is turned down with a parse error.
        _server.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var value }] && value is not (LaunchOptions.LocalServer or LaunchOptions.NoServer)
                && !(Uri.TryCreate(value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"))
            {
                result.AddError("--server takes local, none, or an http or https address.");
            }
        });
        Array.ForEach([_dataDir, _language, _mode, _server, _openLink], command.Options.Add);
    }

    /// <summary>
    /// The default folder is asked for only when the option is missing or empty. A relative folder
    /// is resolved against the current one.
    /// </summary>
    public LaunchOptions Read(ParseResult parsed, Func<string> defaultDataDirectory)
    {
        var run = new RunOptions
        {
            DataDirectory = Path.GetFullPath(parsed.GetValue(_dataDir) is { Length: > 0 } directory ? directory : defaultDataDirectory()),
            Mode = Enum.Parse<RunMode>(parsed.GetValue(_mode)!, ignoreCase: true),
        };
        // Without the option, Language keeps whatever RunOptions starts with.
        if (parsed.GetValue(_language) is { } language)
        {
            run = run with { Language = Enum.Parse<SystemLanguage>(language, ignoreCase: true) };
        }

        return new LaunchOptions(run, parsed.GetValue(_server)!, parsed.GetValue(_openLink));
    }
}
