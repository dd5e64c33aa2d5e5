using Plumeline.Services;
using Vellicor.SceneContent;

namespace Plumeline.Desktop;

/// <summary>The game started on a run, with its services and its log file. Disposing it quits properly.</summary>
public sealed class Session : IDisposable
{
    private readonly Run _run;
    private readonly BoundedFile _log;
    private readonly DesktopServices _services;

    public Session(Run run, LaunchOptions options)
    {
        _run = run;
        _log = new BoundedFile(Path.Combine(options.Run.DataDirectory, "game.log"));
        run.Logged += line => _log.AppendLine(line.ToString());
        _services = new DesktopServices(run);
        try
        {
            run.Start(new PlumelineGame());
        }
        catch (FatalException)
        {
            Release();
            throw;
        }
    }

    public void Dispose()
    {
        _run.Quit();
        Release();
    }

    private void Release()
    {
        _services.Dispose();
        _log.Dispose();
    }
}
