using System.Net.Sockets;
using Plumeline.Server;

namespace Plumeline.Desktop;

/// <summary>The server that the game hosts for itself.</summary>
/// <param name="preferredUrl">Keeps invitation links good from run to run, unless something else has the port.</param>
internal sealed class LocalServer(string preferredUrl, string dataDirectory, int inviteReward) : IDisposable
{
    private const string AnyFreePort = "http://127.0.0.1:0";

    private readonly Lock _lock = new();
    private Task<GameServer>? _server;
    private bool _isDisposed;

    /// <summary>Any thread may call it.</summary>
    public async Task<Uri> Start()
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            _server ??= Task.Run(Listen);
        }

        return (await _server).Address;
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
        }

        // A start that failed has been reported to whoever asked for it.
        Task.WaitAny(_server ?? Task.CompletedTask);
        if (_server is { IsCompletedSuccessfully: true })
        {
            _server.Result.DisposeAsync().AsTask().Wait();
        }
    }

    private async Task<GameServer> Listen()
    {
        var folder = Path.Combine(dataDirectory, "server");
        try
        {
            return await GameServer.StartAsync(preferredUrl, folder, inviteReward);
        }
        catch (Exception exception) when (exception is IOException or SocketException)
        {
            return await GameServer.StartAsync(AnyFreePort, folder, inviteReward);
        }
    }
}
