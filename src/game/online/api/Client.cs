/*
 * Sends GET and POST requests and returns the reply with its body, which the generic overloads
 * also parse as JSON. They all end in Send, which checks that there is a network and hands the
 * exchange to MainThread.Offload. The token from SetAuthToken goes with later requests until
 * ResetAuthToken drops it.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Vellicor;

/// <summary>JSON over HTTP. An error status is a reply like any other; a failed transport or an unreadable body throws.</summary>
public sealed class Client
{
    public const float Timeout = 15;

    /// <summary>
    /// A longer body makes the request throw instead of being buffered.
    /// </summary>
    private const int MaxReplyBytes = 8 * 1024 * 1024;

    private HttpClient? _httpClient;

    // Not a default header of the transport: those must not change while another thread is sending.
    private AuthenticationHeaderValue? _authorization;

    /// <summary>
    /// Built on first use and then kept. The handler belongs to the network service, so this client
    /// must not dispose of it.
    /// </summary>
    private HttpClient Transport => _httpClient ??= new HttpClient(Run.Service<INetwork>().Http, disposeHandler: false)
    {
        Timeout = TimeSpan.FromSeconds(Timeout),
        MaxResponseContentBufferSize = MaxReplyBytes,
        DefaultRequestHeaders = { Accept = { new MediaTypeWithQualityHeaderValue(ServerJson.MediaType) } },
    };

    /// <summary>For development builds only.</summary>
    public static void Log(string message) => LogInDevelopment(Plumeline.Engine.Log.Info, message);

    /// <inheritdoc cref="Log"/>
    public static void LogError(string message) => LogInDevelopment(Plumeline.Engine.Log.Error, message);

    public void SetAuthToken(string token) => _authorization = new AuthenticationHeaderValue("Bearer", token);

    public void ResetAuthToken() => _authorization = null;

    public Task<(HttpResponseMessage Reply, string Body)> SendPostAsync(string url, string contents, string mediaType) =>
        Send(HttpMethod.Post, url, new StringContent(contents, Encoding.UTF8, mediaType));

    public Task<(HttpResponseMessage Reply, string Body)> SendGetAsync(string url) => Send(HttpMethod.Get, url, null);

    /// <summary>
    /// The body is parsed whatever the status, so a refusal that carries an HTML page throws a
    /// JsonException before the caller sees the status code.
    /// </summary>
    public async Task<(T? Value, (HttpResponseMessage Reply, string Body) Result)> SendPostAsync<T>(string url, object contents, string mediaType) =>
        Parse<T>(await SendPostAsync(url, ServerJson.Write(contents), mediaType));

    public async Task<(T? Value, (HttpResponseMessage Reply, string Body) Result)> SendGetAsync<T>(string url) => Parse<T>(await SendGetAsync(url));

    private static void LogInDevelopment(Action<string> write, string message)
    {
        if (Application.IsDebugBuild)
        {
            write("Server: " + message);
        }
    }

    private static (T?, (HttpResponseMessage, string)) Parse<T>((HttpResponseMessage Reply, string Body) result) => (ServerJson.Read<T>(result.Body), result);

    private Task<(HttpResponseMessage Reply, string Body)> Send(HttpMethod method, string url, HttpContent? content)
    {
        // Send is not async, so this leaves the plain overloads as a direct throw, while the
        // generic ones deliver it through their task.
        if (!Run.Service<INetwork>().IsAvailable)
        {
            throw new HttpRequestException("The game runs without a server.");
        }

        // Both are read before the work is handed over, so a login or sign-out meanwhile does not
        // alter a request already under way.
        var (transport, authorization) = (Transport, _authorization);
        return MainThread.Offload(async () =>
        {
            // Disposing of the request disposes of its content as well. The reply stays open,
            // because the caller still reads its status.
            using var request = new HttpRequestMessage(method, url) { Content = content, Headers = { Authorization = authorization } };
            var reply = await transport.SendAsync(request);
            return (reply, await reply.Content.ReadAsStringAsync());
        });
    }
}
