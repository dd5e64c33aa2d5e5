/*
 * Tests invitations from the shared link to the gift that the inviter collects. The constructor
 * runs before each test and leaves a signed-in inviter in the phone's settings, with the link
 * taken from the clipboard. Friends then open that link on devices of their own, at launch or
 * through HandOver, and their registration makes the server hold a gift, which reaches the inviter
 * through the synchronisation loop.
 */
using Plumeline.Desktop;
using Vellicor;

namespace Plumeline.Tests.Online;

public sealed class InvitationTests : IDisposable
{
    private const string Accepted = "Invitation accepted: ok";

    private readonly TestServer _server = new();
    private readonly TempFolder _friendFolder = new();
    private readonly Device _inviter;
    private readonly string _link;

    public InvitationTests()
    {
        // Registering pays 3000 to "Other", the one life there is, and OpenSettings then starts a
        // second life, so the inviter's money begins at 6000 and 3000. A gift adds 5000 to each
        // living character.
        _inviter = _server.NewDevice().WithLives("Other").Register("Inviter").OpenSettings();
        _inviter.Game.Tap("InviteButton");
        _inviter.Game.Tap("ShareDialog/OkButton");
        _link = _inviter.Game.Host.Clipboard.Split(' ').Single(word => word.StartsWith(_server.Url + "/"));
    }

    public void Dispose()
    {
        _inviter.Dispose();
        _friendFolder.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ALinkWaitsForTheSignInAndBecomesExactlyOneGift()
    {
        using (var guest = _server.NewDevice(_friendFolder, _link))
        {
            guest.Game.EnterMenu();
        }

        using var friend = _server.NewDevice(_friendFolder).Register("Friend");
        Assert.Equal(1, friend.Logged(Accepted));
        HandOver(friend, _link);
        Assert.Equal(1, friend.Logged(Accepted));
        Assert.Equal("", PlayerPrefs.GetString(InvitationHandler.SavedDynamicLinkPrefName));

        _inviter.Collect();
        _inviter.WaitForSync();
        Assert.False(_inviter.Game.IsShown(nameof(GiftPopup)));
        Assert.Equal([11000, 8000], _inviter.SavedMoney);
    }

    [Fact]
    public void OnlyLinksToTheOwnServerAreFollowedAndASignOutDoesNotEndThat()
    {
        using var friend = _server.NewDevice(_friendFolder).Register("Friend").OpenSettings();
        var path = new Uri(_link).PathAndQuery;
        // These differ from the real link in one respect each: the port, the host, the scheme, a
        // missing path and a missing server. The second begins with the server's own URL, but the
        // @ turns that into user information before another host, so comparing prefixes would not
        // be enough.
        foreach (var link in new[] { $"http://127.0.0.1:9{path}", $"{_server.Url}@example.org{path}", _link.Replace("http:", "https:"), _server.Url, path })
        {
            HandOver(friend, link);
            Assert.Equal(1, friend.Logged($"Dynamic link {link} is not an invitation link."));
        }

        friend.SignOut();
        HandOver(friend, _link);
        friend.Register("Another friend");
        Assert.Equal(1, friend.Logged(Accepted));
    }

    [Fact]
    public void AGiftIsPaidOnlyWhenConfirmedAndComesAgainUntilThen()
    {
        using var friend = _server.NewDevice(link: _link).Register("Friend");
        var game = _inviter.Game;
        // The popup can be confirmed but the server cannot record it, so nothing may be paid yet;
        // otherwise the gift, which comes again, would be paid twice.
        _inviter.Network.Replies[Device.Mark] = (500, """{"status":"error"}""");
        _inviter.Collect();
        game.Tap("MessagePopup/OkButton");
        Assert.Equal([6000, 3000], _inviter.SavedMoney);

        _inviter.Network.Replies.Clear();
        game.Until(nameof(GiftPopup));
        game.Load(SceneIndex.MainMenu);
        _inviter.Collect();
        Assert.Equal([11000, 8000], _inviter.SavedMoney);
    }

    [Fact]
    public void AGiftIsNeitherMarkedNorAnnouncedWhileNobodyIsAliveOrATutorialRuns()
    {
        using var friend = _server.NewDevice(link: _link).Register("Friend");
        var game = _inviter.Game;
        game.Load(SceneIndex.MainMenu);
        Player.ResetCharacter();
        game.Until(nameof(GiftPopup));
        // The lives end while the popup is already open, so the check for a living receiver has to
        // happen on collecting, not just on showing.
        Player.Data.Characters.ForEach(record => record.Modifiers.Health = 0);
        _inviter.Collect();
        _inviter.WaitForSync();
        Assert.False(game.IsShown(nameof(GiftPopup)));
        Assert.DoesNotContain(Device.Mark, _inviter.Network.Requests);

        game.StartLife(heir => heir.Data.Tutorials.IsEnabled = true);
        _inviter.WaitForSync();
        Assert.False(game.IsShown(nameof(GiftPopup)));

        game.Load(SceneIndex.MainMenu);
        _inviter.Collect();
        // The two dead lives keep their money, and the heir gets 3000 + 5000.
        Assert.Equal([6000, 3000, 8000], _inviter.SavedMoney);
    }

    private static void HandOver(Device running, string link)
    {
        var options = new LaunchOptions(running.Game.Host.Run.Options, OpenLink: link);
        // The first call takes the folder's lock, so the second finds it held, passes the link on
        // and returns null. The lock has to last until the game has had its second to pick the
        // link up.
        using var held = DataFolderLock.TakeOrHandOver(options);
        Assert.Null(DataFolderLock.TakeOrHandOver(options));
        running.Game.Wait(1);
    }
}
