using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Plumeline.Services;

/// <summary>A web socket that works in the background and keeps its events for the main thread.</summary>
internal sealed class DesktopWebSocket(Uri url, IReadOnlyDictionary<string, string> headers, HttpMessageHandler http, TimeSpan connectTimeout)
    : IWebSocket
{
    private const int MaxMessageBytes = 64 * 1024;

    // How long a stepped clock is held for the answer to a message, so that it cannot outrun a server that is well. A busy
    // machine can keep a well server's answer back for most of a second. A windowed game never waits for it.
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(5);

    // Closing sends the close frame and waits for nothing else, so quitting is not held up for long.
    private static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(0.5);

    private readonly ClientWebSocket _socket = new();
    private readonly ConcurrentQueue<Action> _events = new();
    private volatile TaskCompletionSource? _answer;
    private Task _sending = Task.CompletedTask;

    public event Action? Opened;

    public event Action<string>? Failed;

    public event Action<byte[]>? Received;

    public event Action? Closed;

    public WebSocketState State => _socket.State;

    public void Connect() => Attempt(async () =>
    {
        foreach (var (name, value) in headers)
        {
            _socket.Options.SetRequestHeader(name, value);
        }

        using var timeout = new CancellationTokenSource(connectTimeout);
        await _socket.ConnectAsync(url, new HttpMessageInvoker(http, disposeHandler: false), timeout.Token);
        _events.Enqueue(() => Opened?.Invoke());
        _ = Listen();
    });

    public void CancelConnection() => _socket.Abort();

    public void SendText(string text)
    {
        if (State != WebSocketState.Open)
        {
            return;
        }

        var previous = _sending;
        var answer = _answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var sending = _sending = Task.Run(() => Report(async () =>
        {
            await previous;
            await _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }));
        MainThread.Offload(() => Task.WhenAny(Task.WhenAll(sending, answer.Task), Task.Delay(AnswerPatience)));
    }

    public Task Close() => Attempt(async () =>
    {
        using var socket = _socket;
        using var timeout = new CancellationTokenSource(ClosePatience);
        if (State is WebSocketState.Open or WebSocketState.CloseReceived)
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, timeout.Token);
        }
    });

    public void DispatchEvents()
    {
        while (_events.TryDequeue(out var raise))
        {
            raise();
        }
    }

    private Task<bool> Attempt(Func<Task> work) => MainThread.Offload(() => Report(work));

    private async Task<bool> Report(Func<Task> work)
    {
        try
        {
            await work();
            return true;
        }
        catch (Exception exception)
        {
            // Off the main thread, this event is the only way to tell anyone.
            _events.Enqueue(() => Failed?.Invoke(exception is OperationCanceledException ? "The server did not answer." : exception.Message));
            return false;
        }
    }

    private async Task Listen()
    {
        await Report(ReceiveUntilClosed);
        _events.Enqueue(() => Closed?.Invoke());
        _answer?.TrySetResult();
    }

    private async Task ReceiveUntilClosed()
    {
        var buffer = new byte[MaxMessageBytes];
        for (var length = 0; length < buffer.Length;)
        {
            var part = await _socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                return;
            }

            length += part.Count;
            if (part.EndOfMessage)
            {
                var message = buffer[..length];
                _events.Enqueue(() => Received?.Invoke(message));
                _answer?.TrySetResult();
                length = 0;
            }
        }

        _socket.Abort();
        throw new WebSocketException("A message is too long.");
    }
}
