/*
 * Opens the socket at start-up in WaitingRoutine and looks after it from then on. Update passes
 * incoming texts to HandleMessage, where each readable one resets the silence clock,
 * TimeWithoutPing. The Ping routine advances that clock, and at the time-out SetStatus(false)
 * leads to Restore, which runs a new round of attempts. IsConnected stays true during that round,
 * while _connecting marks it as under way. OnFocus adds a shorter check when the player returns to
 * the game.
 */
using System.Text.Json;

namespace Vellicor;

/// <summary>Keeps one link to the server for the whole run: it pings every second, and connects anew when the server falls silent.</summary>
public sealed class WebSocketBehaviour(int maxAttempts) : WaitableBehaviour
{
    private const float PingSeconds = 1;
    private const float CheckSeconds = 2;

    private readonly WebSocketClient _client = new();
    /// <summary>
    /// Cancelled on quitting, to end the background rounds of Reconnect; the first round and those
    /// of Restore run without it.
    /// </summary>
    private readonly CancellationTokenSource _quitting = new();
    private Routine? _ping;
    private Routine? _connectionCheck;
    private bool _connecting;

    public static event Action OnConnected { add => Shared.OnConnected += value; remove => Shared.OnConnected -= value; }

    /// <summary>A reconnect has failed.</summary>
    public static event Action OnDisconnected { add => Shared.OnDisconnected += value; remove => Shared.OnDisconnected -= value; }

    public event Action? OnMessageReceived;

    public static bool IsConnected { get => Shared.IsConnected; private set => Shared.IsConnected = value; }

    /// <summary>The link is essential: start-up fails without it, and a reconnect covers the screen. Otherwise it is retried in the background.</summary>
    public bool CanThrowFailure { get; init; } = true;

    /// <summary>The pause after each failed attempt, in milliseconds.</summary>
    public int ConnectionAttemptsInterval { get; init; } = 3000;

    private static State Shared => Run.State<State>();

    /// <summary>Seconds since the last sign of life. Reaching the time-out starts a reconnect.</summary>
    private double TimeWithoutPing
    {
        get;
        set
        {
            field = value;
            // With a time-out of 5, the fifth pass of Ping without a message in between brings the
            // value to 5 and starts the reconnect.
            if (value >= ApplicationConfig.PingTimeout)
            {
                SetStatus(false).Forget();
            }
        }
    }

    /// <summary>
    /// Needs Instance, so it can be called only after Awake; it does not look at IsConnected.
    /// </summary>
    public static void Send<T>(SocketData.SocketMessage<T> message) => Shared.Instance!._client.Send(message.ToJson());

    protected override void Awake()
    {
        Shared.Instance = this;
        Run.Current.Quitting += HandleQuitting;
    }

    protected override IEnumerator<Wait> WaitingRoutine()
    {
        if (!Run.Service<INetwork>().IsAvailable)
        {
            CompleteWaiting();
            yield break;
        }

        var connecting = Connect(CancellationToken.None);
        if (!CanThrowFailure)
        {
            // Both lines watch the same task: if the first round fails, ReconnectUnless goes on
            // trying in the background while start-up completes.
            ReconnectUnless(connecting).Forget();
            yield return WaitForServer(connecting);
            CompleteWaiting();
            yield break;
        }

        yield return new WaitForTask(connecting);
        if (connecting.Result)
        {
            CompleteWaiting();
        }
        else
        {
            FailWaiting("initialization_error_ws".Localize());
        }
    }

    protected override void Update()
    {
        _client.DispatchEvents();
        while (_client.ReceiveQueue.TryDequeue(out var text))
        {
            HandleMessage(text);
        }
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            return;
        }

        // Restarts the clock, so that silence from before the return does not set off the time-out
        // while the check below runs.
        TimeWithoutPing = 0;
        if (!_connecting && _connectionCheck is not { IsDone: false } && _client.WasConnected)
        {
            // A message that was already waiting would pass for a sign of life, so only what
            // arrives from now on may count.
            _client.EmptyReceiveQueue();
            _connectionCheck = StartRoutine(CheckConnection());
        }
    }

    private static void SendPing() => Send(new SocketData.Ping.Request());

    /// <summary>
    /// Ignores case, so "ping" matches Ping; a missing or unknown type gives the enum's default
    /// value.
    /// </summary>
    private static WebSocketMessageType KindOf(SocketData.SocketMessage message) =>
        Enum.GetValues<WebSocketMessageType>().FirstOrDefault(kind => kind.ToString().Equals(message.Type, StringComparison.OrdinalIgnoreCase));

    private static void TryLogMsg(string message)
    {
        if (ApplicationConfig.LogSocketMessages)
        {
            Log.Info($"WSMessage: {message}");
        }
    }

    private void HandleQuitting()
    {
        // Cancelled before the client closes, so that Reconnect does not start another round
        // afterwards.
        _quitting.Cancel();
        _client.CloseAsync().Forget();
    }

    private void HandleMessage(string text)
    {
        SocketData.SocketMessage message;
        try
        {
            message = SocketData.SocketMessage.FromJson(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"WS: A message is unreadable. {RichText.Literal(exception.Message)}");
            // Leaves before the clock is reset: an unreadable text is no sign of life.
            return;
        }

        switch (KindOf(message))
        {
            case WebSocketMessageType.Ping:
                TryLogMsg("WS: Ping received");
                break;
            case WebSocketMessageType.Error:
                Log.Error("Socket error occured\n" + RichText.Literal(message.Message?.GetRawText() ?? "null"));
                break;
            default:
                Log.Error("Couldn't resolve message type\n" + RichText.Literal(text));
                break;
        }

        // Reached for errors and unknown types too, since any readable message shows that the
        // server is there. The event is what CheckConnection waits for.
        TimeWithoutPing = 0;
        OnMessageReceived?.Invoke();
        SetStatus(true).Forget();
    }

    /// <summary>
    /// Runs a round and publishes its result. After a failure SetStatus(false) only logs a warning
    /// while IsConnected is false. Restore calls ConnectInternal directly, because it handles the
    /// status itself.
    /// </summary>
    private async Task<bool> Connect(CancellationToken token)
    {
        var isOpen = await ConnectInternal(token);
        if (isOpen)
        {
            // Before the first ping, which would otherwise count the old link's silence against the new one.
            TimeWithoutPing = 0;
        }

        await SetStatus(isOpen);
        return isOpen;
    }

    /// <summary>
    /// Stops at the first success. The pause follows the last failure too, so 3 attempts with an
    /// interval of 3000 spend about 9 seconds in pauses before the result is false.
    /// </summary>
    private async Task<bool> ConnectInternal(CancellationToken token)
    {
        _connecting = true;
        // With the ping stopped the silence clock stands still during the attempts; after a
        // success, SetStatus or Restore has to start it again.
        _ping?.Stop();
        try
        {
            for (var attempt = 1; attempt <= maxAttempts && !token.IsCancellationRequested; attempt++)
            {
                Log.Info($"WS: Trying to connect ({attempt})");
                // Evaluated for each attempt, so a login that completes between two attempts is
                // used by the next. Without both conditions the link is opened with no token.
                var isOpen = await _client.ConnectAsync(Player.Auth.IsAuthenticated && RemoteController.Authenticated ? RemoteController.AuthToken : null);
                Log.Info("Attempt ended");
                if (isOpen)
                {
                    return true;
                }

                await Time.Delay(ConnectionAttemptsInterval / 1000f, token);
            }

            return false;
        }
        finally
        {
            _connecting = false;
        }
    }

    private async Task ReconnectUnless(Task<bool> firstConnection)
    {
        if (!await firstConnection)
        {
            await Reconnect();
        }
    }

    private async Task Reconnect()
    {
        // Begins as up when a round is already under way, so a second loop never competes with it;
        // otherwise rounds repeat until one succeeds or the game quits.
        for (var isUp = _connecting; !isUp && !_quitting.IsCancellationRequested;)
        {
            isUp = await Connect(_quitting.Token);
        }
    }

    private async Task SetStatus(bool status)
    {
        if (!status)
        {
            await Restore();
        }
        else if (!IsConnected)
        {
            // Listeners run before the flag changes and still read IsConnected as false.
            Shared.OnConnected?.Invoke();
            IsConnected = true;
            StartPing();
            Log.Info("WS: Connected");
        }
    }

    /// <summary>The link seems dead. It counts as down only once an attempt to restore it has failed.</summary>
    private async Task Restore()
    {
        if (!IsConnected || _connecting)
        {
            Log.Warning(IsConnected ? "Already trying to reconnect" : "Already disconnected");
            return;
        }

        CoverScreen(this);
        var isRestored = await ConnectInternal(CancellationToken.None);
        UIController.DestroyLoadingOverlay(this);
        if (isRestored)
        {
            TimeWithoutPing = 0;
            // ConnectInternal stopped the ping, and SetStatus(true) would not restart it because
            // IsConnected never turned false.
            StartPing();
            Log.Info("WS: Connection restored");
            return;
        }

        Log.Info("WS: Disconnected");
        // Keeps OnFocus from checking a link that is known to be down.
        _client.WasConnected = false;
        Shared.OnDisconnected?.Invoke();
        IsConnected = false;
        if (!CanThrowFailure)
        {
            Reconnect().Forget();
        }
    }

    private void CoverScreen(object holder)
    {
        if (CanThrowFailure)
        {
            UIController.InstantiateLoadingOverlay(holder);
        }
    }

    private void StartPing()
    {
        // Two routines at once would advance the silence clock at double speed.
        _ping?.Stop();
        _ping = StartRoutine(Ping());
    }

    private IEnumerator<Wait> Ping()
    {
        while (true)
        {
            // Counts passes, not measured time, so the clock is in seconds only while PingSeconds
            // is 1.
            TimeWithoutPing++;
            SendPing();
            yield return Plumeline.Engine.Wait.RealSeconds(PingSeconds);
        }
    }

    private IEnumerator<Wait> CheckConnection()
    {
        Log.Info("Checking connection...");
        // The overlay gets a holder of its own, because Restore, which this routine may wait for,
        // creates and destroys one under this.
        var (holder, received, end) = (new object(), false, Time.RealTime + CheckSeconds);
        CoverScreen(holder);
        OnMessageReceived += Note;
        // Sends nothing itself: it relies on the Ping routine, whose one-second rhythm leaves room
        // for about two pings within CheckSeconds.
        yield return Plumeline.Engine.Wait.Until(() => received || Time.RealTime >= end);
        OnMessageReceived -= Note;
        if (received)
        {
            Log.Info("WS: Connection is ok");
        }
        else
        {
            Log.Info("WS: Connection isn't opened. Trying to reconnect");
            // Waits for the whole round of attempts, so the overlay stays up until its outcome is
            // known.
            yield return new WaitForTask(SetStatus(false));
        }

        UIController.DestroyLoadingOverlay(holder);

        void Note() => received = true;
    }

    private sealed class State
    {
        public WebSocketBehaviour? Instance { get; set; }

        public bool IsConnected { get; set; }

        public Action? OnConnected { get; set; }

        public Action? OnDisconnected { get; set; }
    }
}
