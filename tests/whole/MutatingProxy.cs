/*
 * Listens on a local port in front of the test server and spoils some of what comes back. Each
 * request reaches Answer, which replies to gift requests itself or lets Forward repeat the request
 * to the server. While IsMutating is set, it then damages about three in four replies that have a
 * body, and notes their routes in Mutated.
 */
using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Plumeline.Tests.Whole;

/// <summary>Passes requests on to the real server, and damages a share of its replies.</summary>
internal sealed class MutatingProxy : IDisposable
{
    private const string Gifts = """{"gifts":[{"uuid":"1","type":"Invite","content":{"rewards":[{"type":"Money","value":"5000"}]}}]}""";

    private readonly WebApplication _app;
    private readonly HttpClient _server;
    private readonly int _seed;

    // Requests overlap, so one generator for all of them would not repeat.
    private readonly ConcurrentDictionary<string, Random> _randomByRoute = [];

    public MutatingProxy(string serverUrl, int seed)
    {
        (_server, _seed) = (new HttpClient { BaseAddress = new Uri(serverUrl) }, seed);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        _app = builder.Build();
        // Port 0 lets the system choose a free port, so Url is of use only once the app has
        // started and the chosen port has replaced the 0.
        _app.Urls.Add("http://127.0.0.1:0");
        _app.Run(Answer);
        // The constructor blocks until the server listens. Task.Run keeps the start off the
        // caller's synchronization context, whose thread is the one being blocked.
        Task.Run(() => _app.StartAsync()).Wait();
    }

    public string Url => _app.Urls.Single();

    public bool IsMutating { get; set; }

    /// <summary>The route of every reply that was damaged.</summary>
    public ConcurrentQueue<string> Mutated { get; } = [];

    public void Dispose()
    {
        // The app stops before the client goes, because its handlers send through that client.
        Task.Run(() => _app.DisposeAsync().AsTask()).Wait();
        _server.Dispose();
    }

    private static byte[] Mutate(Random random, byte[] body)
    {
        // A reply without a save in "state" is damaged as a whole, and so is about one in three of
        // those with one. Otherwise the damage goes inside the Base64 text, where the outer reply
        // still parses.
        if (Mutator.Parse(body) is not { } reply || reply["state"] is not { } state || random.Next(3) == 0)
        {
            return random.Mutate(body);
        }

        // A damaged copy of the save, at times under another guid, so that the game offers to take it.
        var copy = Mutator.Parse(Convert.FromBase64String((string)state!))!;
        copy["guid"] = random.Pick((string?)copy["guid"], "another");
        reply["state"] = Convert.ToBase64String(random.Mutate(copy.ToJsonString()));
        return Encoding.UTF8.GetBytes(reply.ToJsonString());
    }

    private async Task Answer(HttpContext context)
    {
        var route = $"{context.Request.Method} {context.Request.Path}";
        // The made-up gift is offered only while mutating, but its collection is acknowledged in
        // either mode. Neither reaches the server.
        var (status, body) = route switch
        {
            "GET /api/game/gifts/" when IsMutating => (200, Encoding.UTF8.GetBytes(Gifts)),
            "POST /api/game/gifts/" => (200, """{"status":"ok"}"""u8.ToArray()),
            _ => await Forward(context.Request),
        };
        // The seed uses the route's length because string hash codes differ between processes. For
        // seed 2, "GET /ws" has 7 characters and gives 207; routes of equal length start from the
        // same sequence.
        var random = _randomByRoute.GetOrAdd(route, _ => new Random(_seed * 100 + route.Length));
        if (IsMutating && body.Length > 0 && route != "GET /ws" && random.Next(4) > 0)
        {
            (status, body) = (random.Next(8) > 0 ? status : random.Pick(200, 302, 401, 500), Mutate(random, body));
            Mutated.Enqueue(route);
        }

        context.Response.StatusCode = status;
        await context.Response.Body.WriteAsync(body);
    }

    private async Task<(int, byte[])> Forward(HttpRequest original)
    {
        using var request = new HttpRequestMessage(new HttpMethod(original.Method), $"{original.Path}{original.QueryString}");
        // The body is always sent on as JSON, empty or not, and Authorization is the one request
        // header copied.
        request.Content = new StringContent(await new StreamReader(original.Body).ReadToEndAsync(), Encoding.UTF8, "application/json");
        request.Headers.TryAddWithoutValidation("Authorization", original.Headers.Authorization.ToArray());
        using var reply = await _server.SendAsync(request);
        return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
    }
}
