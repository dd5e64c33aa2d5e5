using System.Net.WebSockets;
using System.Text.Json;

namespace Plumeline.Server;

/// <summary>The keep-alive socket: every message gets one answer.</summary>
internal sealed class SocketRoute(Accounts accounts, CancellationToken stopping)
{
    private const int MaxMessageBytes = 4096;

    private static readonly byte[] Ping = """{"type":"ping","Message":null}"""u8.ToArray();
    private static readonly byte[] Error = """{"type":"error","Message":"Only pings are understood."}"""u8.ToArray();

    // A game that vanished without closing its socket is found out by the transport's own pings.
    private static readonly WebSocketAcceptContext KeepAlive = new()
    {
        KeepAliveInterval = TimeSpan.FromMinutes(1),
        KeepAliveTimeout = TimeSpan.FromMinutes(1),
    };

    public void Map(IEndpointRouteBuilder routes) => routes.Map("/ws", Serve);

    private async Task Serve(HttpContext context)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            throw new RefusalException(400, "bad_request", "This address is a web socket.");
        }

        // Guests are welcome, but a token that is shown has to be good.
        if (context.Request.Headers.Authorization.Count > 0)
        {
            accounts.ByGameToken(context.Request.Bearer());
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync(KeepAlive);
        try
        {
            await socket.CloseAsync(await Answer(socket), null, stopping);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The game is gone or the server is stopping: there is nobody left to tell.
        }
    }

    private async Task<WebSocketCloseStatus> Answer(WebSocket socket)
    {
        var buffer = new byte[MaxMessageBytes].AsMemory();
        var length = 0;
        while (length < buffer.Length)
        {
            var received = await socket.ReceiveAsync(buffer[length..], stopping);
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return WebSocketCloseStatus.NormalClosure;
            }

            length += received.Count;
            if (received.EndOfMessage)
            {
                await socket.SendAsync(IsPing(buffer[..length]) ? Ping : Error, WebSocketMessageType.Text, true, stopping);
                length = 0;
            }
        }

        return WebSocketCloseStatus.MessageTooBig;
    }

    private static bool IsPing(ReadOnlyMemory<byte> message)
    {
        try
        {
            return "ping".Equals(JsonSerializer.Deserialize<Envelope>(message.Span, JsonSerializerOptions.Web)?.Type, StringComparison.OrdinalIgnoreCase);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private sealed record Envelope(string? Type);
}
