/*
 * Tests the web socket link: how it notices silence, when it reconnects, and which token it
 * presents. Some tests stop and restart a real server, which comes back on the same port; others
 * use silent sockets, which open and then deliver just the texts that the test queues. Results are
 * read mainly from the game's log and from the lists that FaultyNetwork keeps.
 */
using System.Net;
using System.Net.Sockets;
using Vellicor;
using Vellicor.Platform;

namespace Plumeline.Tests.Online;

public sealed class SocketTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AHealthyLinkStaysUpAndARestartedServerIsReconnected()
    {
        using var device = _server.NewDevice().WithLives();
        device.Game.Wait(60);
        device.Game.Focus(false);
        device.Game.Focus(true);
        device.Game.Wait(3);
        // Regaining focus makes the game check the link, and a healthy one has to pass without a
        // second socket.
        Assert.Equal(1, device.Logged("WS: Connection is ok"));
        Assert.Single(device.Network.SocketTokens);

        _server.Stop();
        device.Game.Wait(20);
        Assert.False(WebSocketBehaviour.IsConnected || device.Game.IsShown("LoadingOverlay"));

        _server.Start();
        device.Game.Wait(30);
        Assert.True(WebSocketBehaviour.IsConnected);
        Assert.Equal(2, device.Logged("WS: Connection opened"));
    }

    [Fact]
    public void OnlyAJsonObjectIsASignOfLife()
    {
        using var device = _server.NewDevice();
        var (game, network) = (device.Game, device.Network);
        network.HasSilentSockets = true;
        // Each text is delivered during the wait of the next round. The three objects arrive after
        // 6, 12 and 18 seconds and keep the link alive; the array at 24 does not count, so the
        // link is restored before 30. The garbage is still queued then.
        foreach (var text in new[] { """{"type":"PING"}""", """{"type":"error","Message":{"a":1}}""", """{"type":"other"}""", "[]", "garbage" })
        {
            Assert.Equal(0, device.Logged("WS: Connection restored"));
            game.Wait(6);
            network.ServerTexts.Enqueue(text);
        }

        Assert.Equal(1, device.Logged("WS: Connection restored"));
        Assert.Equal(1, device.Logged("Socket error occured\n{\"a\":1}"));
        Assert.Equal("""{"type":"ping","Message":null}""", network.SentTexts.Distinct().Single());

        // The check on regaining focus now meets garbage alone, so the link is restored a second
        // time, and sooner than by silence.
        game.Focus(false);
        game.Focus(true);
        game.Wait(2.5f);
        Assert.Equal(2, device.Logged("WS: Connection restored"));
    }

    [Fact]
    public void ATypedMessageKeepsItsPayload()
    {
        const string Text = """{"type":"ping","Message":[1,2]}""";
        Assert.Equal(Text, SocketData.Ping.Request.FromJson(Text).ToJson());
        Assert.Equal([1, 2], SocketData.SocketMessage.FromJson(Text).DeserializeMessage<int[]>()!);
    }

    [Fact]
    public void ATokenIsSentOnlyWhileLoggedInToTheServer()
    {
        using var device = _server.NewDevice();
        device.Network.HasSilentSockets = true;
        device.Register("Anna").OpenSettings().WaitForSync();
        Assert.Equal("Bearer " + RemoteController.AuthToken, device.Network.SocketTokens[^1]);

        device.SignOut();
        // The account sign-in still works, but the server login times out, so the new socket must
        // carry no token, least of all the one from Anna's session.
        device.Network.Replies[Device.Login] = (0, "");
        device.Register("Boris").WaitForSync();
        Assert.Null(device.Network.SocketTokens[^1]);
    }

    [Fact]
    public void AServerThatNeverAnswersDelaysTheMenuByAtMostThreeSeconds()
    {
        // The system completes connections to a listening port by itself, so the game connects and
        // then waits for a reply that never comes.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        // A Device would raise the connection time-out to 15 seconds and spoil the measurement.
        using var game = new TestGame(configure: options => options with { Server = $"http://{mute.LocalEndpoint}" });
        game.Until(() => !game.IsShown(nameof(InitializationScreen)));
        Assert.InRange(Time.RealTime, 0, 3);
    }

    [Fact]
    public void AnEssentialLinkFailsTheStartUntilARetrySucceeds()
    {
        using var game = new TestGame().EnterMenu();
        using var network = new Services.DesktopNetwork(_server.Url, () => Task.FromResult(new Uri(_server.Url))) { ConnectTimeout = TestServer.ConnectPatience };
        // Settled while the server is still up, so what fails below is the socket's own two
        // attempts.
        network.Settle().Forget();
        game.Until(() => network.IsSettled);
        game.Host.Run.Provide<INetwork>(network);
        _server.Stop();

        var socket = Scenes.Persistent.Add(Layout.New(new WebSocketBehaviour(maxAttempts: 2)));
        var outcomes = new List<string>();
        socket.OnWaited += _ => outcomes.Add("ready");
        socket.OnWaitingFailed += (_, message) => outcomes.Add(message);
        socket.Wait();
        game.Wait(20);
        Assert.Equal(["initialization_error_ws".Localize()], outcomes);
        Assert.Equal(2, game.Log.Count(line => line == "Attempt ended"));

        _server.Start();
        socket.Wait();
        game.Until(() => outcomes is [_, "ready"]);

        _server.Stop();
        game.Until("LoadingOverlay");
        game.Until(() => !game.IsShown("LoadingOverlay"));
        _server.Start();
        // Once its attempts are used up, this socket stays down although the server is back.
        game.Wait(20);
        Assert.False(WebSocketBehaviour.IsConnected);
    }
}
