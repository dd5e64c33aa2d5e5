using System.Net.WebSockets;

namespace Vellicor.Platform;

/// <summary>One connection. Its events are raised only inside <see cref="DispatchEvents"/>.</summary>
public interface IWebSocket
{
    event Action? Opened;

    event Action<string>? Failed;

    event Action<byte[]>? Received;

    event Action? Closed;

    WebSocketState State { get; }

    void Connect();

    void CancelConnection();

    /// <summary>A text sent while the connection is not open is dropped.</summary>
    void SendText(string text);

    Task Close();

    void DispatchEvents();
}
