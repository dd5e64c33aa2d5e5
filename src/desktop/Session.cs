/*
 * Starts the game on a run: log file first, then the local server object if asked for, the
 * network, the services and last the game itself. Dispose quits the run while all of these are
 * still there, then releases them.
 */
using Plumeline.Services;
using Vellicor;
using Vellicor.SceneContent;

namespace Plumeline.Desktop;

/// <summary>The game started on a run, with its services and its log file. Disposing it quits properly.</summary>
public sealed class Session : IDisposable
{
    private readonly Run _run;
    private readonly BoundedFile _log;
    private readonly LocalServer? _localServer;
    private readonly DesktopNetwork _network;
    private readonly DesktopServices _services;

    public Session(Run run, LaunchOptions options)
    {
        _run = run;
        _log = new BoundedFile(Path.Combine(options.Run.DataDirectory, "game.log"));
        run.Logged += line => _log.AppendLine(line.ToString());
        run.Enter();
        if (options.Server == LaunchOptions.LocalServer)
        {
            _localServer = new LocalServer(ApplicationConfig.ServerHost, options.Run.DataDirectory, ApplicationConfig.RewardForInvite);
        }

        _network = new DesktopNetwork(options.Server.TrimEnd('/'), options.Server == LaunchOptions.NoServer ? null : Locate);
        _services = new DesktopServices(run, _network, options.OpenLink);
        // A constructor that throws gives the caller nothing to dispose, so what was opened is
        // released here.
        try
        {
            run.Start(new PlumelineGame());
        }
        catch (FatalException)
        {
            Release();
            throw;
        }

        // Calling this is what starts the local server; later calls share the one start.
        Task<Uri> Locate() => _localServer?.Start() ?? Task.FromResult(new Uri(options.Server));
    }

    public void Dispose()
    {
        _run.Quit();
        Release();
    }

    private void Release()
    {
        _services.Dispose();
        _network.Dispose();
        _localServer?.Dispose();
        // The log closes last, so that lines logged while the others are disposed can still be
        // written.
        _log.Dispose();
    }
}
