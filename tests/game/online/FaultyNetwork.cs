using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Vellicor.Platform;

namespace Plumeline.Tests.Online;

/// <summary>Lies between the game and the real network, to watch the traffic and spoil some of it.</summary>
public sealed class FaultyNetwork(INetwork real) : INetwork
{
    private readonly INetwork _real = real;

    /// <summary>Replies in place of the server's, by method and path. The status 0 is a time-out.</summary>
    /// <remarks>Requests read it on other threads while a test changes it.</remarks>
    public ConcurrentDictionary<string, (int Status, string Body)> Replies { get; } = [];

    public List<string> Requests { get; } = [];

    /// <summary>The authorisation of each socket that was made.</summary>
    public List<string?> SocketTokens { get; } = [];

    /// <summary>While set, new sockets open and then say only what is put in <see cref="ServerTexts"/>.</summary>
    public bool HasSilentSockets { get; set; }

    public Queue<string> ServerTexts { get; } = [];

    public List<string> SentTexts { get; } = [];

    public bool IsAvailable => _real.IsAvailable;

    public string? ServerHost => _real.ServerHost;

    public HttpMessageHandler Http => new Handler(this);

    public IWebSocket CreateWebSocket(string url, IReadOnlyDictionary<string, string> headers)
    {
        SocketTokens.Add(headers.GetValueOrDefault("Authorization"));
        return HasSilentSockets ? new SilentSocket(this) : _real.CreateWebSocket(url, headers);
    }

    private sealed class Handler(FaultyNetwork network) : DelegatingHandler(network._real.Http)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var route = $"{request.Method} {request.RequestUri!.AbsolutePath}";
            lock (network.Requests)
            {
                network.Requests.Add(route);
            }

            return !network.Replies.TryGetValue(route, out var reply) ? base.SendAsync(request, cancellationToken)
                : reply.Status == 0 ? throw new TaskCanceledException("Timed out.", new TimeoutException())
                : Task.FromResult(new HttpResponseMessage((HttpStatusCode)reply.Status) { Content = new StringContent(reply.Body) });
        }
    }

    private sealed class SilentSocket(FaultyNetwork network) : IWebSocket
    {
        public event Action? Opened;

        public event Action<byte[]>? Received;

        public event Action<string>? Failed { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public WebSocketState State { get; private set; }

        public void Connect() => State = WebSocketState.Connecting;

        public void CancelConnection() => State = WebSocketState.Aborted;

        public void SendText(string text) => network.SentTexts.Add(text);

        public Task Close() => Task.CompletedTask;

        public void DispatchEvents()
        {
            if (State == WebSocketState.Connecting)
            {
                State = WebSocketState.Open;
                Opened?.Invoke();
            }

            while (network.ServerTexts.TryDequeue(out var text))
            {
                Received?.Invoke(Encoding.UTF8.GetBytes(text));
            }
        }
    }
}
