/*
 * Tests signing in and out, the reward for the first sign-in, and what a restart on the same data
 * folder restores. Two steps are kept apart throughout: the account sign-in, seen in Player.Auth,
 * and the login to the game server, seen in RemoteController, which can fail on its own. Tests
 * that need a restart dispose one device and open another on _folder, while the server keeps
 * running.
 */
using System.Net;
using System.Net.Sockets;
using Plumeline.Desktop;
using Plumeline.Services;
using Plumeline.Tests.Game;
using Vellicor;

namespace Plumeline.Tests.Online;

public sealed class SignInTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void TheFirstSignInPaysTheLivingOnceAndIsRestoredAtTheNextStart()
    {
        using (var device = _server.NewDevice(_folder).WithLives("Alive", "Dead"))
        {
            Player.Data.Characters[1].Modifiers.Health = 0;
            Assert.Equal("Sign in | +$3K", device.Game.TextOf("SignInButton"));
            device.Register("Анна");

            // Both lives start with 3000; the reward of 3000 goes to the living one alone.
            Assert.Equal([6000, 3000], device.SavedMoney);
            Assert.Equal("Анна", device.Game.TextOf("Profile"));
            Assert.True(device.Game.IsShown("NewGameButton"));
            Assert.DoesNotContain(device.Game.Log, line => line.Contains("correct horse") || line.Contains(RemoteController.AuthToken!));
            Assert.DoesNotContain(device.Game.Log, line => line.Contains(Player.Auth.CurrentAuthProvider!.AccessToken));
            // Unix file modes cannot be read on Windows, so the platform test has to come first.
            // Elsewhere the stored sign-in may be open to its owner only.
            Assert.True(OperatingSystem.IsWindows()
                || File.GetUnixFileMode(_folder.File(SocialLogin.FileName)) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }

        using (var again = _server.NewDevice(_folder))
        {
            again.WaitForSync();
            Assert.True(RemoteController.Authenticated);
            Assert.Equal(("Анна", PlayerInfo.CachedAvatarName), (again.Game.TextOf("Profile"), Player.Info.Avatar!.Name));
            Assert.False(again.Game.IsShown(nameof(GiftPopup)));
        }

        // A sign-in belongs to the server that it was made with: on another server the same folder
        // shows the sign-in button again, and no request carries the old credentials there.
        using var other = new TestServer();
        using var elsewhere = other.NewDevice(_folder);
        elsewhere.Game.Until("SignInButton");
        Assert.Empty(elsewhere.Network.Requests);
    }

    [Fact]
    public void TheRewardWaitsForALifeAndItsTutorialEvenAcrossARestart()
    {
        using (var device = _server.NewDevice(_folder).WithLives("Dead"))
        {
            Player.Data.Characters[0].Modifiers.Health = 0;
            // Register skips collecting here because nobody is alive, so the reward stays due and
            // has to survive the restart.
            device.Register("Anna").WaitForSync();
            Assert.False(device.Game.IsShown(nameof(GiftPopup)));
        }

        using var again = _server.NewDevice(_folder);
        again.Game.StartLife(character => character.Data.Tutorials.IsEnabled = true);
        for (var step = 0; step < TutorialTests.StepCount; step++)
        {
            Assert.False(again.Game.IsShown(nameof(GiftPopup)));
            TutorialTests.FollowHand(again.Game);
        }

        again.Game.Until(nameof(GiftPopup));
        // Read after the tutorial, so that the sum below does not depend on what the tutorial did
        // to the wallet.
        var money = Player.Character.Wallet.Money;
        again.Collect();
        again.Game.Load(SceneIndex.Gameplay).Wait(2);
        Assert.False(again.Game.IsShown(nameof(GiftPopup)));
        Assert.Equal([3000, money + 3000], again.SavedMoney);
    }

    [Fact]
    public void WrongPasswordsAreExplainedUntilTheServerHasHadEnoughAndCancellingChangesNothing()
    {
        const string Wrong = "The name or the password is wrong.";
        using var device = _server.NewDevice().WithLives();
        var game = device.Game;
        game.Tap("SignInButton");
        game.Tap("LoginSubmitButton");
        Assert.Equal(Wrong, game.TextOf("LoginError"));

        // The first tap above and up to 49 here make 50 tries at most. If the server never
        // objects, the loop still ends, and the next assertion fails on the unchanged text.
        for (var tries = 1; tries < 50 && game.TextOf("LoginError") == Wrong; tries++)
        {
            game.Tap("LoginSubmitButton");
        }

        Assert.Equal("Too many tries. Wait a minute and try again.", game.TextOf("LoginError"));

        game.Tap("LoginCancelButton");
        game.EnterMenu();
        Assert.False(Player.Auth.IsAuthenticated || Player.Auth.WasAuthenticated);
    }

    /// <summary>
    /// Plain HTTP alone is no reason to refuse, since the other tests sign in over it to a loopback
    /// address; the second row is refused because its host is not loopback.
    /// </summary>
    [Theory]
    [InlineData("none", "without a server")]
    [InlineData("http://0.0.0.0:9", "not encrypted")]
    public void SigningInIsRefusedWithoutAServerFitForAPassword(string server, string reason)
    {
        using var game = new TestGame(configure: options => options with { Server = server });
        game.AcceptConsent().Tap("SignInButton");
        Assert.Contains(reason, game.TextOf("NoticeDialog"));
        game.Tap("NoticeDialog/OkButton");
        game.EnterMenu();
    }

    /// <summary>
    /// The last number counts the login requests: 4 is the first try and three repeats. The 201 is
    /// repeated like the 401 although its body holds a token, while an empty object, a gateway
    /// error and a time-out (status 0) end it after one.
    /// </summary>
    [Theory]
    [InlineData(401, """{"error":"invalid_token"}""", 4)]
    [InlineData(201, """{"auth_token":"t"}""", 4)]
    [InlineData(200, "{}", 1)]
    [InlineData(502, "<html>", 1)]
    [InlineData(0, "", 1)]
    public void AFailedServerLoginIsRepeatedOnlyWhenRefused(int status, string body, int requests)
    {
        using var device = _server.NewDevice();
        device.Network.Replies[Device.Login] = (status, body);
        device.Register("Anna");
        Assert.True(Player.Auth.IsAuthenticated);
        Assert.False(RemoteController.Authenticated);
        // The whole list is compared, so this also proves that no progress or gift request goes
        // out without a server login.
        Assert.Equal(Enumerable.Repeat(Device.Login, requests), device.Network.Requests);

        // A direct call adds a single request whatever the reply, so 4 becomes 5 and 1 becomes 2.
        var login = RemoteController.RetrieveAuthToken("id", "token");
        device.Game.Until(() => login.IsCompleted);
        Assert.Equal(requests + 1, device.Network.Requests.Count);
    }

    [Fact]
    public void SigningOutClearsTheDeviceButNotTheAccount()
    {
        using var device = _server.NewDevice(_folder).Register("Anna").OpenSettings();
        // Gives the life time to reach the account, from which it is fetched again at the end.
        device.WaitForSync();
        var guid = Player.Data.Guid;
        device.SignOut();

        device.AssertNoPopupWarning();
        Assert.Empty(device.Saved.Characters);
        Assert.NotEqual(guid, device.Saved.Guid);
        Assert.Null(Player.CurrentCharacter);
        Assert.False(PlayerPrefs.HasKey(Player.LastPlayedCharacterPrefName) || RemoteController.Authenticated || Player.Auth.WasAuthenticated);
        Assert.False(File.Exists(_folder.File(SocialLogin.FileName)) || File.Exists(_folder.File(PlayerInfo.CachedAvatarName)));
        Assert.Equal("Guest", device.Game.TextOf("Profile"));

        device.SignIn("Anna");
        device.Game.Tap("SyncButton");
        Assert.Equal("Anna", Assert.Single(device.Saved.Characters).Name);
    }

    [Fact]
    public void TheHostedServerFindsAFreePortAndKeepsItsAccounts()
    {
        using var squatter = new TcpListener(IPAddress.Loopback, 47615);
        // If something else already holds the port, starting fails, but the port is then occupied
        // just as the test needs, so the exception is dropped.
        Record.Exception(squatter.Start);
        // Built directly and not through _server, because here the game hosts the server itself
        // and keeps its accounts in _folder.
        Device Start() => new(_folder, options => options with { Server = LaunchOptions.LocalServer });

        using (var device = Start().Register("Anna"))
        {
            Assert.Equal(1, device.Logged("Attempt ended"));
        }

        using var again = Start().WithLives();
        again.Game.Until(() => RemoteController.Authenticated);
    }
}
