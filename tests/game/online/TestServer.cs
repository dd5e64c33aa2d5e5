using Plumeline.Server;

namespace Plumeline.Tests.Online;

/// <summary>The real server on a free port, which can be stopped and started again on the same port and data.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>How long a connection to it may take: a busy machine can hold a well server up for far longer than a player would wait.</summary>
    public static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(15);

    private readonly TempFolder _folder = new();
    private GameServer? _server;

    public TestServer() => Start();

    public string Url { get; private set; } = "http://127.0.0.1:0";

    public void Start()
    {
        _server = GameServer.StartAsync(Url, _folder.Path).Result;
        Url = _server.Address.GetLeftPart(UriPartial.Authority);
    }

    public void Stop()
    {
        _server?.DisposeAsync().AsTask().Wait();
        _server = null;
    }

    /// <summary>A run of the game that uses this server.</summary>
    public Device NewDevice(TempFolder? folder = null, string? link = null) => new(folder, options => options with { Server = Url, OpenLink = link });

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }
}
