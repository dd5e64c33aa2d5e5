/*
 * Tests a game server over real HTTP and WebSocket connections to this machine, on a port the
 * system picks, with its data in a temporary folder. xUnit makes a new instance for each test, so
 * each starts with an empty folder and fresh attempt counts. InitializeAsync starts the server and
 * DisposeAsync stops it; a test may replace the server in between. HTTP requests go through Send,
 * which turns the response into a Reply whose Outcome is compared with a string. Join registers a
 * player and returns two tokens: the access token serves the identity routes and the login, the
 * game token the game routes and the socket.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Plumeline.Server;
using SkiaSharp;

namespace Plumeline.Tests.Server;

public sealed class GameServerTests : IAsyncLifetime
{
    private const string Password = "correct horse";
    /// <summary>
    /// Sent and also expected back, so key order, spacing and letter case must match what the
    /// server writes.
    /// </summary>
    private const string Ping = """{"type":"ping","Message":null}""";
    private const string Progress = "/api/game/progress/";
    private const string Gifts = "/api/game/gifts/";
    private const string TooMany = "429 too_many_attempts";

    // A minute is longer than any of these tests, so nothing runs out while they count.
    private static readonly AttemptLimits Tight = new() { FailedSignInsPerName = 3, FailedSignInsPerAddress = 5, RegistrationsPerAddress = 3 };

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("plumeline-server-");
    /// <summary>
    /// With an endless wait for the go-ahead, a body leaves only after the server has asked for it;
    /// a finite timeout would send it anyway. The proxy is off so that requests reach the local
    /// server directly.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = Timeout.InfiniteTimeSpan });
    /// <summary>
    /// One minute for the whole test, counted from the making of the instance and not from each
    /// request, so a server that hangs ends in a cancellation.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(1));
    private GameServer _server = null!;

    /// <summary>
    /// Tests also call this to start again on the same folder after stopping the server. The port
    /// may then differ, so addresses must be read from _server again. The gift test expects the
    /// reward of 750.
    /// </summary>
    public async Task InitializeAsync() => _server = await GameServer.StartAsync("http://127.0.0.1:0", _data.FullName, inviteReward: 750);

    /// <summary>
    /// Stops the old server first, so that two never work on one folder at once. Accounts stay,
    /// since the folder does, but the reward of 750 is not passed on here.
    /// </summary>
    private async Task Restart(AttemptLimits limits)
    {
        await _server.DisposeAsync();
        _server = await GameServer.StartAsync("http://127.0.0.1:0", _data.FullName, limits: limits);
    }

    /// <summary>
    /// The server has to stop before the folder goes, because on some systems an open file cannot
    /// be deleted.
    /// </summary>
    public async Task DisposeAsync()
    {
        _http.Dispose();
        _patience.Dispose();
        await _server.DisposeAsync();
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// Signing in ignores letter case and surrounding spaces, while the profile keeps the name as
    /// it was registered.
    /// </summary>
    [Fact]
    public async Task AnAccountHasOneNameAndPictureOnEveryDeviceAndSignsOutOnOne()
    {
        var first = await Join("Мария");
        var signedIn = await Send("/identity/sign-in", null, new { name = " мАРИЯ ", password = Password });
        var second = signedIn["access_token"];

        Assert.Equal(first.Id, signedIn["user_id"]);
        Assert.Equal("Мария", (await Send("/identity/profile", second))["name"]);
        var picture = (await Send("/identity/picture", first.AccessToken)).Body;
        Assert.Equal(picture, (await Send("/identity/picture", second)).Body);
        using var bitmap = SKBitmap.Decode(picture);
        // Two pixels that differ show that the picture is more than one flat colour.
        Assert.NotEqual(bitmap.GetPixel(0, 0), bitmap.GetPixel(64, 127));

        // Signing out ends this access token and the game token obtained with it. The second
        // device signed in separately, so its token still logs in to the same account.
        await Send("/identity/sign-out", first.AccessToken, new { });
        Assert.Equal("401 invalid_token", (await LogIn(first.Id, first.AccessToken)).Outcome);
        Assert.Equal("401 invalid_token", (await Send(Gifts, first.GameToken)).Outcome);
        Assert.Equal("200", (await LogIn(first.Id, second)).Outcome);
    }

    /// <summary>
    /// Each row breaks one rule. "ANN" collides with "Ann" because case is ignored, and the name
    /// made of quotes would alter a query pasted together from strings; the ordinary 401 shows that
    /// it was looked up as a name and matched nobody.
    /// </summary>
    [Fact]
    public async Task BadCredentialsAndTokensAreRefused()
    {
        var ann = await Join("Ann");
        var bob = await Join("Bob");

        foreach (var (route, name, password, outcome) in new[]
        {
            ("register", "ANN", Password, "409 name_taken"),
            ("register", "<b>Cy</b>", Password, "400 invalid_name"),
            ("register", "Cy", "short", "400 invalid_password"),
            ("sign-in", "Ann", "wrong horse", "401 wrong_credentials"),
            ("sign-in", "' OR ''='", Password, "401 wrong_credentials"),
        })
        {
            Assert.Equal(outcome, (await Send($"/identity/{route}", null, new { name, password })).Outcome);
        }

        // Bob's token is valid but belongs to another account than the id sent with it, so both
        // have to agree.
        Assert.Equal("401 invalid_token", (await LogIn(ann.Id, bob.AccessToken)).Outcome);
        // No token, an invented one, and a real one of the wrong kind. The token is judged before
        // the request: invitation "a" does not exist, yet the answer is 401 and not the 404 that a
        // signed-in player gets.
        foreach (var token in new[] { null, "made-up", ann.AccessToken })
        {
            Reply[] replies =
            [
                await Upload(token, "a", "{}"),
                await Send(Gifts, token),
                await Mark(token, "a"),
                await Send("/api/game/createInvite", token, new { }),
                await Send("/api/game/acceptInvite?code=a", token),
            ];
            Assert.All(replies, reply => Assert.Equal("401 invalid_token", reply.Outcome));
        }
    }

    [Fact]
    public async Task MalformedRequestsGetAnErrorMessage()
    {
        var token = (await Join("Ann")).GameToken;

        // The token is good, so the request alone causes each refusal. A null body makes Send use
        // GET, which is why the progress route answers 405, and a string goes out unchanged, so
        // broken JSON can be sent. "[]" is well encoded but no JSON object, while "{}" passes as a
        // save in other tests. The long run of "A" uses valid Base64 letters, so it is its size
        // that is refused.
        foreach (var (path, body, outcome) in new (string, object?, string)[]
        {
            (Progress, "{oops", "400 bad_request"),
            (Progress, "null", "400 bad_request"),
            (Progress, """{"guid":"a"}""", "400 bad_request"),
            (Progress, """{"guid":null,"state":"e30="}""", "400 bad_request"),
            (Progress, new { guid = "a", state = "not Base64" }, "400 invalid_save"),
            (Progress, new { guid = "a", state = Encode("[]") }, "400 invalid_save"),
            (Progress, new { guid = "a", state = new string('A', 5_000_000) }, "413 payload_too_large"),
            (Progress, null, "405 method_not_allowed"),
            (Gifts, """{"gifts":[]}""", "400 bad_request"),
            (Gifts, """{"gifts":[null]}""", "409 gift_unavailable"),
            ("/api/game/acceptInvite?code=none", null, "404 unknown_invitation"),
            ("/ws", null, "400 bad_request"),
            ("/nowhere", null, "404 not_found"),
        })
        {
            Assert.Equal(outcome, (await Send(path, token, body)).Outcome);
        }
    }

    /// <summary>
    /// An upload is answered with the save that the server keeps. The same guid replaces it;
    /// another guid gets the stored one back instead.
    /// </summary>
    [Fact]
    public async Task OnlyTheSameGameReplacesASaveAndARestartLosesNothing()
    {
        var ann = await Join("Ann");
        var bob = await Join("Bob");
        // The Cyrillic name checks that text beyond ASCII survives storage and the restart.
        const string Later = """{"name":"Аня","day":2}""";

        await Upload(ann.GameToken, "phone", """{"day":1}""");
        Assert.Equal(Encode(Later), (await Upload(ann.GameToken, "phone", Later))["state"]);
        // Bob's first upload under "tablet" is kept although Ann already has a save, so saves
        // belong to accounts.
        Assert.Equal("tablet", (await Upload(bob.GameToken, "tablet", "{}"))["guid"]);

        await _server.DisposeAsync();
        // Latin-1 turns each byte into exactly one character, so ASCII secrets can be searched for
        // in a binary file. Ignoring case also finds a token stored with its letters in another
        // case.
        var stored = File.ReadAllText(Path.Combine(_data.FullName, "server.db"), Encoding.Latin1);
        Assert.All([Password, ann.AccessToken, ann.GameToken], secret => Assert.DoesNotContain(secret, stored, StringComparison.OrdinalIgnoreCase));
        await InitializeAsync();

        // Ann's game token from before the restart is used again here, so this also shows that
        // tokens outlive the server process.
        var conflict = await Upload(ann.GameToken, "tablet", "{}");
        Assert.Equal(("phone", Encode(Later)), (conflict["guid"], conflict["state"]));
    }

    [Fact]
    public async Task AnInvitedAccountEarnsOneGiftWhichItsOwnerMarksOnce()
    {
        var ann = (await Join("Ann")).GameToken;
        var bob = (await Join("Bob")).GameToken;
        var cy = (await Join("Cy")).GameToken;
        var link = (await Send("/api/game/createInvite", ann, new { }))["shortLink"];
        var otherLink = (await Send("/api/game/createInvite", cy, new { }))["shortLink"];

        // The link is a full address, which Send can take in place of a path.
        Assert.StartsWith($"{_server.Address}api/game/acceptInvite", link);
        Assert.Equal("409 own_invitation", (await Send(link, ann)).Outcome);
        // Both requests run at once, and just one may win, so the check and the acceptance must
        // not be separable.
        Assert.Equal(["200", "409 already_invited"], await Twice(() => Send(link, bob)));
        Assert.Equal("409 already_invited", (await Send(otherLink, bob)).Outcome);

        var gift = Assert.Single(await Pending(ann))!;
        var uuid = (string)gift["uuid"]!;
        // Three dollar signs make three braces mark the inserted value, so the JSON's own braces
        // can stand. The comparison fixes the order of keys and that the amount is a string.
        Assert.Equal($$$"""{"uuid":"{{{uuid}}}","type":"Invite","content":{"rewards":[{"type":"Money","value":"750"}]}}""", gift.ToJsonString());
        Assert.Empty(await Pending(bob));

        Assert.Equal("409 gift_unavailable", (await Mark(bob, uuid)).Outcome);
        // One unknown id spoils the whole request: the valid gift beside it stays unmarked, or
        // neither of the next two calls could return 200.
        Assert.Equal("409 gift_unavailable", (await Mark(ann, uuid, "unknown")).Outcome);
        Assert.Equal(["200", "409 gift_unavailable"], await Twice(() => Mark(ann, uuid)));
        Assert.Empty(await Pending(ann));

        // Bob's repeat earns nothing and Cy's first acceptance earns one gift, so a single new one
        // is left for Ann.
        await Send(link, bob);
        await Send(link, cy);
        Assert.Single(await Pending(ann));
    }

    /// <summary>
    /// A connection without a token is accepted as a guest, but a token that is present must be
    /// valid or the handshake fails.
    /// </summary>
    [Fact]
    public async Task TheSocketAnswersGuestsAndPlayersAndDropsThemWhenTheServerStops()
    {
        using var guest = await Connect(null);
        using var player = await Connect((await Join("Ann")).GameToken);
        await Assert.ThrowsAsync<WebSocketException>(() => Connect("made-up"));

        // A message that cannot be read gets an error and leaves the connection open, as the ping
        // on the same socket then shows.
        Assert.StartsWith("""{"type":"error",""", await Ask(guest, "garbage"));
        Assert.Equal(Ping, await Ask(guest, Ping));
        // The server closes the socket on 5000 characters. Ask then returns an empty string, and
        // receiving the close is what fills in CloseStatus.
        await Ask(guest, new string(' ', 5000));
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, guest.CloseStatus);
        Assert.Equal(Ping, await Ask(player, Ping));

        await _server.DisposeAsync();
        // The new server gives DisposeAsync a running one to stop; the player's socket was tied to
        // the old one and stays dead.
        await InitializeAsync();
        await Assert.ThrowsAsync<WebSocketException>(() => Ask(player, Ping));
    }

    [Fact]
    public async Task GuessingOneNameIsRefusedSoonWhateverItsSpelling()
    {
        await Join("Bob");
        var spellings = new[] { "Bob", " bob", "BOB ", "bOb" };
        // Read from the defaults, so the test follows when they change.
        var limit = new AttemptLimits().FailedSignInsPerName;

        var tries = new List<Reply>();
        // Stops at the first 429, or after 50 tries so that a missing limit fails the comparison
        // below and does not loop forever. The spellings take turns, so the limit is met on time
        // only if all four count as one name.
        while (tries.Count < 50 && tries.LastOrDefault()?.Status != HttpStatusCode.TooManyRequests)
        {
            tries.Add(await SignIn(spellings[tries.Count % spellings.Length], "wrong horse"));
        }

        Assert.Equal([.. Enumerable.Repeat("401 wrong_credentials", limit), TooMany], tries.Select(reply => reply.Outcome));
        Assert.InRange(int.Parse(tries[^1].RetryAfter!, CultureInfo.InvariantCulture), 1, 5 * 60);
        Assert.NotEmpty(tries[^1]["details"]);
        // While the name is refused even the right password does not help, but another name from
        // the same address is still checked.
        Assert.Equal(TooMany, (await SignIn("Bob", Password)).Outcome);
        Assert.Null((await SignIn("Nobody", "wrong horse")).RetryAfter);
    }

    [Fact]
    public async Task OnlyFailuresCountAndTheAddressLimitSpansNamesButNotTheGame()
    {
        await Restart(Tight);
        var ann = await Join("Ann");
        await Join("Bob");

        // Ann's three failures reach the limit for a name, and the successes between them do not
        // reset it. Bob's failure is then the fourth from this address and Nobody's the fifth, so
        // Bob is refused after one failure of his own, and Cy after none. Ann's refused try is not
        // counted, or Nobody would already be refused.
        foreach (var (name, password, outcome) in new[]
        {
            ("Ann", "wrong horse", "401 wrong_credentials"),
            (" ann", Password, "200"),
            ("Ann", Password, "200"),
            ("ANN", "wrong horse", "401 wrong_credentials"),
            ("Ann", Password, "200"),
            ("Ann", "wrong horse", "401 wrong_credentials"),
            ("Ann", Password, TooMany),
            ("Bob", "wrong horse", "401 wrong_credentials"),
            ("Nobody", "wrong horse", "401 wrong_credentials"),
            ("Bob", Password, TooMany),
            ("Cy", "wrong horse", TooMany),
        })
        {
            Assert.Equal(outcome, (await SignIn(name, password)).Outcome);
        }

        // The address is still refused for signing in here, yet tokens issued earlier go on
        // working for the login, the game, the profile and the socket.
        var login = await LogIn(ann.Id, ann.AccessToken);
        Assert.Equal("200", login.Outcome);
        Assert.Equal("200", (await Send(Gifts, login["auth_token"])).Outcome);
        Assert.Equal("200", (await Send("/identity/profile", ann.AccessToken)).Outcome);
        using var socket = await Connect(ann.GameToken);
        Assert.Equal(Ping, await Ask(socket, Ping));
    }

    /// <summary>
    /// Of 30 guesses sent together exactly 3 are checked and 27 get 429. Counting a failure only
    /// after the password check, with nothing held back meanwhile, would let more through.
    /// </summary>
    [Fact]
    public async Task ABurstOfGuessesGetsNoMoreThanOneAtATime()
    {
        await Restart(Tight);
        await Join("Ann");

        var burst = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => SignIn("Ann", "wrong horse")));

        Assert.Equal(Tight.FailedSignInsPerName, burst.Count(reply => reply.Status == HttpStatusCode.Unauthorized));
        Assert.All(burst.Where(reply => reply.Status != HttpStatusCode.Unauthorized), reply => Assert.Equal(TooMany, reply.Outcome));
    }

    [Fact]
    public async Task RegistrationsAreCountedForEachAddressThatTheLocalProxyForwards()
    {
        await Restart(Tight);

        // Tight allows three registrations, and refused ones count too: Ann, the invalid "x" and
        // the taken "ANN" use them up. IPv6 addresses that differ only in their last group share a
        // count, so the fourth is refused, while a change in the fourth group starts a new one.
        // Bob and Eve succeed on their second try, so a refusal does not take the name.
        foreach (var (name, address, outcome) in new (string, string?, string)[]
        {
            ("Ann", null, "200"),
            ("x", null, "400 invalid_name"),
            ("ANN", null, "409 name_taken"),
            ("Bob", null, TooMany),
            ("Bob", "2001:db8::1", "200"),
            ("Cy", "2001:db8::2", "200"),
            ("Dan", "2001:db8::3", "200"),
            ("Eve", "2001:db8::4", TooMany),
            ("Eve", "2001:db8:0:1::4", "200"),
            ("Fay", "203.0.113.7", "200"),
        })
        {
            Assert.Equal(outcome, (await Send("/identity/register", null, new { name, password = Password }, address)).Outcome);
        }

        // Registrations and sign-ins are counted apart: this address may no longer register, but
        // still signs in.
        Assert.Equal("200", (await SignIn("Ann", Password)).Outcome);
    }

    [Fact]
    public async Task TheLimitsRunOutByThemselves()
    {
        // Each count stays for at least five sixths of its window, far longer than the step from counting to the refusal.
        var window = TimeSpan.FromSeconds(5);
        // One attempt fills each limit, so a single registration and a single wrong password bring
        // about both refusals.
        await Restart(new() { FailedSignInsPerName = 1, RegistrationsPerAddress = 1, SignInWindow = window, RegistrationWindow = window });
        Task<Reply> RegisterCy() => Send("/identity/register", null, new { name = "Cy", password = Password });

        Assert.Equal("200", (await Send("/identity/register", null, new { name = "Ann", password = Password })).Outcome);
        Assert.Equal(TooMany, (await RegisterCy()).Outcome);
        Assert.Equal("401 wrong_credentials", (await SignIn("Ann", "wrong horse")).Outcome);
        Assert.Equal(TooMany, (await SignIn("Ann", Password)).Outcome);

        // The windows slide on the limiter's own timer, which a busy machine runs late, so the test waits for the end
        // of each refusal rather than for a time. Asking while refused counts nothing, so it cannot put the end off.
        var patience = 8 * window;
        // Each wait may last 8 * 5 = 40 seconds, though the minute in _patience still covers the
        // test as a whole.
        await Eventually(() => SignIn("Ann", Password), "200", patience);
        await Eventually(RegisterCy, "200", patience);
    }

    /// <summary>
    /// Asks at least once and stops at the first match, so a request that changes something, such
    /// as a registration, succeeds only once. On a timeout the assertion shows the last answer
    /// received.
    /// </summary>
    private static async Task Eventually(Func<Task<Reply>> request, string outcome, TimeSpan patience)
    {
        var (waited, last) = (Stopwatch.StartNew(), await request());
        while (last.Outcome != outcome && waited.Elapsed < patience)
        {
            await Task.Delay(TimeSpan.FromSeconds(0.1));
            last = await request();
        }

        Assert.Equal(outcome, last.Outcome);
    }

    private static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Starts both requests before awaiting either. The outcomes are sorted because either may win,
    /// which puts "200" before "409".
    /// </summary>
    private static async Task<string[]> Twice(Func<Task<Reply>> request) =>
        [.. (await Task.WhenAll(request(), request())).Select(reply => reply.Outcome).Order()];

    /// <summary>
    /// Uses up one registration of the address. If that is refused, the reply has no "user_id" and
    /// reading it throws, so the test fails here.
    /// </summary>
    private async Task<(string Id, string AccessToken, string GameToken)> Join(string name)
    {
        var identity = await Send("/identity/register", null, new { name, password = Password });
        var login = await LogIn(identity["user_id"], identity["access_token"]);
        return (identity["user_id"], identity["access_token"], login["auth_token"]);
    }

    private Task<Reply> SignIn(string name, string password) => Send("/identity/sign-in", null, new { name, password });

    /// <summary>
    /// Trades an access token for a game token. The access token travels in the body, not in the
    /// header.
    /// </summary>
    private Task<Reply> LogIn(string id, string accessToken) =>
        Send("/api/auth/login/", null, new { auth_token = accessToken, external_user_id = id, platform = "android", game = "plumeline" });

    private Task<Reply> Upload(string? token, string guid, string save) => Send(Progress, token, new { state = Encode(save), guid });

    /// <summary>
    /// The same route as Pending: a POST marks gifts, a GET lists them.
    /// </summary>
    private Task<Reply> Mark(string? token, params string[] gifts) => Send(Gifts, token, new { gifts });

    private async Task<JsonArray> Pending(string token) => (await Send(Gifts, token)).Json["gifts"]!.AsArray();

    /// <summary>A GET, or a POST when there is a body; a string is sent as it stands.</summary>
    /// <param name="forwardedFor">The client's address, as a proxy on this machine would pass it on.</param>
    private async Task<Reply> Send(string path, string? token, object? body = null, string? forwardedFor = null)
    {
        // A path is resolved against the server's address, while a full link, such as an
        // invitation, is used as it is.
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, new Uri(_server.Address, path));
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        if (forwardedFor is not null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        if (body is not null)
        {
            // Waiting for the go-ahead lets a refusal of an oversized body arrive before the connection is cut.
            request.Headers.ExpectContinue = true;
            request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
        }

        // An error status does not throw here, so refusals come back as replies.
        using var response = await _http.SendAsync(request, _patience.Token);
        var retryAfter = response.Headers.TryGetValues("Retry-After", out var values) ? values.Single() : null;
        return new Reply(response.StatusCode, await response.Content.ReadAsByteArrayAsync(), retryAfter);
    }

    /// <summary>
    /// Takes the handler of _http for the handshake, so its proxy setting applies here too. The
    /// caller disposes the socket.
    /// </summary>
    private async Task<ClientWebSocket> Connect(string? token)
    {
        var socket = new ClientWebSocket();
        if (token is not null)
        {
            socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        }

        await socket.ConnectAsync(new Uri($"ws://{_server.Address.Authority}/ws"), _http, _patience.Token);
        return socket;
    }

    /// <summary>
    /// Sends one message and reads once, up to 256 bytes. That is enough for a ping or the start of
    /// an error; the rest of a longer answer would be left for the next call.
    /// </summary>
    private async Task<string> Ask(WebSocket socket, string text)
    {
        await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, _patience.Token);
        var buffer = new byte[256];
        var received = await socket.ReceiveAsync(buffer, _patience.Token);
        return Encoding.UTF8.GetString(buffer, 0, received.Count);
    }

    /// <summary>
    /// Holds the bytes already read, so it stays usable after Send has disposed the response.
    /// </summary>
    private sealed record Reply(HttpStatusCode Status, byte[] Body, string? RetryAfter)
    {
        public JsonNode Json => JsonNode.Parse(Body)!;

        /// <summary>
        /// A 200 is never parsed, so this works for the picture too. Any other status needs a JSON
        /// body with an "error" string: 401 with "invalid_token" gives "401 invalid_token".
        /// </summary>
        public string Outcome => Status == HttpStatusCode.OK ? "200" : $"{(int)Status} {this["error"]}";

        /// <summary>
        /// Throws when the key is missing or its value is not a string, which fails the test at the
        /// place of use.
        /// </summary>
        public string this[string key] => Json[key]!.GetValue<string>();
    }
}
