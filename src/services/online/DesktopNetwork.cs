using System.Net;

namespace Plumeline.Services;

/// <summary>Real HTTP and real sockets, to the server that the player chose.</summary>
/// <param name="serverName">The same on every run that uses this server, even when its address is not.</param>
/// <param name="locate">Gives the address once the server can be asked; it runs off the main thread. Null for no server.</param>
public sealed class DesktopNetwork(string serverName, Func<Task<Uri>>? locate) : INetwork, IDisposable
{
    private SocketsHttpHandler? _http;

    public string ServerName => serverName;

    /// <summary>It is known whether there is a server, and where.</summary>
    public bool IsSettled { get; private set; } = locate is null;

    public bool IsAvailable => ServerHost is not null;

    public string? ServerHost { get; private set; }

    /// <summary>Nobody on the way to the server can read what is sent.</summary>
    public bool IsPrivate => IsLoopback || ServerHost?.StartsWith("https:", StringComparison.Ordinal) == true;

    // A redirect or a proxy would take passwords and tokens elsewhere than to the server that was chosen.
    public HttpMessageHandler Http => _http ??= new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = !IsLoopback,
        ConnectTimeout = ConnectTimeout,
        AutomaticDecompression = DecompressionMethods.All,
    };

    /// <summary>How long a connection may take to open. A socket takes it when it is made, HTTP when it is first used.</summary>
    public TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(2);

    private bool IsLoopback => ServerHost is not null && new Uri(ServerHost).IsLoopback;

    /// <summary>Finds the server, which may have to start first.</summary>
    public async Task Settle()
    {
        if (locate is null)
        {
            return;
        }

        // Even on another thread, a server that starts during the first frame slows that frame down.
        await Task.Yield();
        try
        {
            ServerHost = (await MainThread.Offload(locate)).GetLeftPart(UriPartial.Path).TrimEnd('/');
        }
        catch (Exception exception)
        {
            // A port, a disk or a database can each fail in its own way, and none of them should keep the game from starting.
            Log.Error($"The server did not start, so the game runs without one. {exception.Message}");
        }

        IsSettled = true;
    }

    public IWebSocket CreateWebSocket(string url, IReadOnlyDictionary<string, string> headers) => new DesktopWebSocket(new Uri(url), headers, Http, ConnectTimeout);

    public void Dispose() => _http?.Dispose();
}
