/*
 * Talks to the server's identity routes for sign-in, sign-out, name and picture. Every call goes
 * through Send, which refuses a connection that is not private, does the request off the main
 * thread and turns the failures it expects into an error code beside an empty body. The public
 * methods then pick the fields they need out of the body.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Vellicor;

namespace Plumeline.Services;

/// <summary>The server's identity routes. Failures come back as error codes: the server's own, or <see cref="Unreachable"/>.</summary>
internal sealed class IdentityClient(DesktopNetwork network)
{
    public const string Unreachable = "unreachable";
    /// <summary>
    /// SocialLogin deletes the kept login when the server answers with this code, so it must stay
    /// distinct from Unreachable, which says nothing about the token.
    /// </summary>
    public const string InvalidToken = "invalid_token";

    private const int MaxReplyBytes = 1024 * 1024;

    public async Task<(SocialAccessToken? Token, string? Error)> SignIn(string name, string password, bool isNewAccount)
    {
        var (body, error) = await Send(HttpMethod.Post, isNewAccount ? "register" : "sign-in", null, JsonContent.Create(new { name, password }));
        // A success needs both fields and no error. A successful reply that lacks either one has
        // no code of its own and is reported as Unreachable.
        return (Field(body, "user_id"), Field(body, "access_token")) is ({ } id, { } token) && error is null
            ? (new SocialAccessToken(id, token), null)
            : (null, error ?? Unreachable);
    }

    public Task SignOut(SocialAccessToken token) => Send(HttpMethod.Post, "sign-out", token);

    public async Task<GraphResult> GetName(SocialAccessToken token)
    {
        var (body, error) = await Send(HttpMethod.Get, "profile", token);
        return new GraphResult(error, Name: Field(body, "name"));
    }

    public async Task<GraphResult> GetPicture(SocialAccessToken token)
    {
        var (body, error) = await Send(HttpMethod.Get, "picture", token);
        return new GraphResult(error, Picture: Sprite.FromBytes("Avatar", body));
    }

    private static string? Field(byte[] json, string key)
    {
        try
        {
            // An empty body or one that is not JSON throws JsonException, and a root that is not
            // an object or a value that is not a string throws InvalidOperationException. Both
            // become null, as a missing key does.
            using var document = JsonDocument.Parse(json);
            return document.RootElement.TryGetProperty(key, out var value) ? value.GetString() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private Task<(byte[] Body, string? Error)> Send(HttpMethod method, string route, SocialAccessToken? token, HttpContent? content = null)
    {
        // Without a server IsPrivate is false too, so the URL below is never built from a null
        // host.
        if (!network.IsPrivate)
        {
            return Task.FromResult<(byte[], string?)>(([], Unreachable));
        }

        var (handler, url) = (network.Http, $"{network.ServerHost}/identity/{route}");
        return MainThread.Offload<(byte[], string?)>(async () =>
        {
            try
            {
                // The handler belongs to the network and is shared between requests, so disposing
                // this client must leave it open.
                using var http = new HttpClient(handler, disposeHandler: false) { Timeout = TimeSpan.FromSeconds(Client.Timeout) };
                // A longer reply makes SendAsync throw HttpRequestException, which ends as
                // Unreachable.
                http.MaxResponseContentBufferSize = MaxReplyBytes;
                using var request = new HttpRequestMessage(method, url) { Content = content };
                request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token.Token);
                using var reply = await http.SendAsync(request);
                var body = await reply.Content.ReadAsByteArrayAsync();
                // A 401 with {"error":"invalid_token"} gives "invalid_token", while a 502 with an
                // HTML page has no such field and gives Unreachable.
                return reply.IsSuccessStatusCode ? (body, null) : ([], Field(body, "error") ?? Unreachable);
            }
            catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or FormatException or InvalidDataException)
            {
                return ([], Unreachable);
            }
        });
    }
}
