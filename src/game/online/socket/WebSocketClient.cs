/*
 * Holds one socket at a time and turns its callbacks into a queue of texts and two events.
 * ConnectAsync first detaches and closes the earlier socket, then completes its task with true or
 * false when the new one opens or fails. From the opening on, received bytes go to ReceiveQueue as
 * UTF-8 text, and later failures and closings reach OnError and OnClose.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Vellicor;

/// <summary>The current connection to the server's socket, and the texts that it has received.</summary>
public sealed class WebSocketClient
{
    private IWebSocket? _ws;

    public event Action? OnError;

    public event Action? OnClose;

    public ConcurrentQueue<string> ReceiveQueue { get; } = new();

    /// <summary>
    /// Set to true at each opening. Nothing in this class sets it back, so a caller that needs it
    /// cleared must do so.
    /// </summary>
    public bool WasConnected { get; set; }

    public WebSocketState State => _ws?.State ?? WebSocketState.Closed;

    public bool IsOpen => State == WebSocketState.Open;

    /// <returns>Whether the new connection opened.</returns>
    public Task<bool> ConnectAsync(string? authToken)
    {
        Log.Info("WS: Connection started");
        DropPreviousConnection();
        var headers = new Dictionary<string, string>();
        if (!string.IsNullOrWhiteSpace(authToken))
        {
            headers["Authorization"] = "Bearer " + authToken;
            Log.Info("WS: Auth header set");
        }

        // The local variable keeps the nested handlers on the socket they were attached to, even
        // after a later call has replaced the field.
        var ws = _ws = Run.Service<INetwork>().CreateWebSocket(ApplicationConfig.WebSocketUrl, headers);
        Log.Info("WS: New ws instance created");
        var outcome = new TaskCompletionSource<bool>();
        ws.Opened += HandleOpened;
        ws.Failed += HandleRefused;
        Log.Info("WS: Connection started");
        ws.Connect();
        return outcome.Task;

        void HandleOpened()
        {
            // The lasting handlers go on only now, so a refused attempt yields false without
            // raising OnError. They precede Finish because completing the task may run the
            // awaiting code at once.
            ws.Received += HandleReceived;
            ws.Failed += HandleFailed;
            ws.Closed += HandleClosed;
            WasConnected = true;
            Log.Info("WS: Connection opened");
            Finish(true);
        }

        void HandleRefused(string error)
        {
            Log.Info("WS: Connection error: " + RichText.Literal(error));
            Finish(false);
        }

        void Finish(bool isOpen)
        {
            // Both handlers come off before the result is set, since a second SetResult on the
            // same task source would throw.
            ws.Opened -= HandleOpened;
            ws.Failed -= HandleRefused;
            outcome.SetResult(isOpen);
        }
    }

    public Task CloseAsync() => _ws?.Close() ?? Task.CompletedTask;

    public void Send(string text) => _ws?.SendText(text);

    public void EmptyReceiveQueue() => ReceiveQueue.Clear();

    public void DispatchEvents() => _ws?.DispatchEvents();

    private void DropPreviousConnection()
    {
        if (_ws is null)
        {
            return;
        }

        if (_ws.State == WebSocketState.Connecting)
        {
            _ws.CancelConnection();
            Log.Info("WS: Previous connection cancelled");
        }

        // Detached before Close, so that the end of the old socket is not reported through OnClose
        // as the end of the new one.
        _ws.Received -= HandleReceived;
        _ws.Failed -= HandleFailed;
        _ws.Closed -= HandleClosed;
        Log.Info("WS: Previous connection closing initiated");
        _ws.Close().Forget();
    }

    private void HandleReceived(byte[] bytes) => ReceiveQueue.Enqueue(Encoding.UTF8.GetString(bytes));

    private void HandleFailed(string error) => OnError?.Invoke();

    private void HandleClosed() => OnClose?.Invoke();
}
