/*
 * Tests how the save on a device and the copy in the account are kept in step. UploadLife fills
 * the account "Owner" from one device; a second device then signs in with a save of its own, which
 * opens a popup asking which copy to keep. Uploads and conflicts are handled by a loop, so the
 * tests let passes go by with WaitForSync before they look at the save, the log or the popups.
 */
using System.Text;
using Vellicor;

namespace Plumeline.Tests.Online;

public sealed class SynchronizationTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// SyncButton takes the account's life, which has 3000 and the sign-in reward of 3000;
    /// NotSyncButton keeps the local one at 3000, as a reward already paid is not paid again. The
    /// Cyrillic name also has to survive the upload and the download.
    /// </summary>
    [Theory]
    [InlineData("SyncButton", "Ёжик", 6000)]
    [InlineData("NotSyncButton", "Anna", 3000)]
    public void AConflictIsSettledEitherWayAndPaysNothing(string answer, string survivor, int money)
    {
        UploadLife("Ёжик");
        using (var second = _server.NewDevice().OpenSettings())
        {
            second.SignIn("Owner");
            second.Game.Tap(answer);
            second.WaitForSync();

            Assert.False(second.Game.IsShown(nameof(SyncPopup)) || second.Game.IsShown(nameof(GiftPopup)));
            Assert.Equal((survivor, money), second.Saved.Characters.Select(life => (life.Name, life.Wallet.Money)).Single());
            Assert.Equal(answer == "NotSyncButton", Player.CurrentCharacter is not null);
            Assert.Equal(answer == "NotSyncButton", PlayerPrefs.HasKey(Player.LastPlayedCharacterPrefName));
            second.AssertNoPopupWarning();
            // Taking the other copy replaces Player.Data, so these helpers have to point into the
            // new object, or their changes would go to the discarded one.
            Assert.Same(Player.Data.Lottery, Player.Lottery.Data);
            Assert.Same(Player.Data.Auth, Player.Auth.Data);
        }

        using var third = _server.NewDevice();
        third.SignIn("Owner");
        third.Game.Tap("SyncButton");
        third.Game.Tap("ContinueButton");
        third.Game.Tap("LoadButton");
        third.Game.Until("PhoneButton");
        third.Game.Wait(2);
        Assert.Equal(survivor, Player.Character.Data.Name);
        Assert.False(third.Game.IsShown(nameof(GiftPopup)));
    }

    [Fact]
    public void AConflictIsAskedOnceAndComesAgainAfterASceneSwitch()
    {
        UploadLife("Remote");
        using var device = _server.NewDevice();
        device.SignIn("Owner");
        Player.Save();
        device.WaitForSync();
        // The save and the pass after it must not stack a second popup on the open one.
        Assert.Single(device.Game.FindAll("Popups")[0].Children);

        device.WaitForSync();
        device.Game.Load(SceneIndex.MainMenu);
        Assert.False(device.Game.IsShown(nameof(SyncPopup)));
        device.Game.Until(nameof(SyncPopup));
    }

    [Fact]
    public void AWriteDuringAnUploadIsUploadedToo()
    {
        using var device = _server.NewDevice().WithLives("Anna").Register("Owner");
        var uploads = device.Logged("Syncing...");
        Player.Save();
        device.Game.Until(() => device.Logged("Syncing...") == uploads + 1);
        // The log line marks the start of an upload, so this write comes too late for the copy
        // being sent.
        Player.Save(forced: true);

        device.WaitForSync();
        device.WaitForSync();
        // Two passes make one more upload, not two: the second finds nothing new.
        Assert.Equal(uploads + 2, device.Logged("Syncing..."));
    }

    [Fact]
    public void BadRepliesCostNoProgress()
    {
        static string Copy(string save) => $$"""{"state":"{{Convert.ToBase64String(Encoding.UTF8.GetBytes(save))}}"}""";
        (int, string)[] replies =
        [
            (0, ""), (500, """{"error":"down"}"""), (200, "<html>"), (200, "null"), (200, """{"state":"!","gifts":[null]}"""),
            (200, Copy("{}")), (200, Copy("[1]")), (200, Copy("""{"characters":[]}""")),
        ];
        using var device = _server.NewDevice().WithLives("Anna").Register("Owner");
        var guid = Player.Data.Guid;
        foreach (var reply in replies)
        {
            device.Network.Replies[Device.Progress] = device.Network.Replies[Device.Pull] = reply;
            var failures = device.Logged("Synced data is NULL");
            device.Game.Until(() => device.Logged("Synced data is NULL") > failures);
            Assert.Empty(device.Game.FindAll("Popups")[0].Children);
        }

        device.Network.Replies.Clear();
        device.WaitForSync();
        Assert.Equal(guid, device.Saved.Guid);

        // The local save has kept its identity; a fresh device now shows that the account's copy
        // was not overwritten either.
        using var second = _server.NewDevice();
        second.SignIn("Owner");
        second.Game.Tap("SyncButton");
        Assert.Equal([6000], second.SavedMoney);
    }

    private void UploadLife(string name)
    {
        using var device = _server.NewDevice().WithLives(name).Register("Owner");
        device.WaitForSync();
    }
}
