using System.Net.Sockets;
using Plumeline.Server;

namespace Plumeline.Desktop;

/// <summary>The server that the game hosts for itself. It starts in the background.</summary>
internal sealed class LocalServer : IDisposable
{
    private const string AnyFreePort = "http://127.0.0.1:0";

    private readonly Task<GameServer> _server;

    /// <param name="preferredUrl">Keeps invitation links good from run to run, unless something else has the port.</param>
    public LocalServer(string preferredUrl, string dataDirectory, int inviteReward)
    {
        _server = Task.Run(() => Start(preferredUrl, Path.Combine(dataDirectory, "server"), inviteReward));
        Address = Task.Run(async () => (await _server).Address);
    }

    public Task<Uri> Address { get; }

    public void Dispose()
    {
        // A failed start has been reported through the address.
        Task.WaitAny(_server);
        if (_server.IsCompletedSuccessfully)
        {
            _server.Result.DisposeAsync().AsTask().Wait();
        }
    }

    private static async Task<GameServer> Start(string preferredUrl, string folder, int inviteReward)
    {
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
