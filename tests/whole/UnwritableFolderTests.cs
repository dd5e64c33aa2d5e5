/*
 * Checks that the game tells the player when it cannot write its files, and that play goes on
 * regardless. The tests cause genuine failures by putting a file where a folder is needed, or a
 * folder where the save's temporary file goes. Between them they cover a folder that never works,
 * a failure that heals and returns, a message lost to a scene switch, and the wording for each
 * cause.
 */
using Plumeline.Desktop;
using Vellicor;
using Vellicor.SaveSystem;

namespace Plumeline.Tests.Whole;

public sealed class UnwritableFolderTests
{
    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndPlayGoesOn()
    {
        // Permissions do not stop an administrator, but nobody can make a folder inside a file.
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("obstacle"), "");
        var data = folder.File("obstacle/data");
        // Taking the lock must not throw either, though its folder cannot be made.
        using var held = new DataFolderLock(data);
        using var game = new TestGame(configure: options => new LaunchOptions(options.Run with { DataDirectory = data }, LaunchOptions.LocalServer));

        var message = game.TextOf(nameof(WriteFailurePopup));
        Assert.Contains(data, message);
        Assert.Contains("part of its path is a file", message);
        Assert.Contains("will not be kept", message);
        game.Tap("OkButton");

        game.StartLife();
        game.Tap("AccommodationButton");
        game.Tap("Accommodation_1/AcceptButton");
        game.FinishChat();
        game.Months(1);
        game.Focus(false);
        game.Focus(true);
        game.Tap("PhoneButton");
        game.Tap("MainMenuButton");
        // Nothing has reached the disk, so the life picked up here has to come from memory.
        game.EnterMenu().Tap("LastCharacterButton");
        game.Days(1);

        Assert.Equal(2820, Player.Character.Wallet.Money);
        Assert.Contains(game.Faults(), line => line.StartsWith("The save cannot be written"));
        Assert.Contains(game.Faults(), line => line.StartsWith("The preferences cannot be written"));
        // Saves and preferences have both failed by now, yet the message dismissed at the start
        // has not come back.
        Assert.False(game.IsShown(nameof(WriteFailurePopup)));
    }

    [Fact]
    public void TheMessageComesOnceForEachSpellOfFailures()
    {
        using var game = new TestGame().StartLife();
        // A folder at this path makes each write fail while the save itself stays readable, and
        // deleting it lets writing work again.
        var obstacle = SaveManager.Path + ".tmp";

        Directory.CreateDirectory(obstacle);
        Player.Character.Wallet.Add(1);
        game.Until(nameof(WriteFailurePopup));
        var shown = TimeController.InGameDateTime;
        game.Wait(3);
        // The game's clock must stand still while the message is open.
        Assert.Equal(shown, TimeController.InGameDateTime);
        game.Tap("OkButton");

        // Retries that fail again, and a month's save, tell nothing new.
        game.Wait(11);
        game.Months(1);
        Assert.False(game.IsShown(nameof(WriteFailurePopup)));

        Directory.Delete(obstacle);
        game.Wait(6);
        // The coin was added while writing was blocked, so finding it here shows that a retry
        // saved it once the obstacle was gone.
        Assert.Contains("\"money\":3001", File.ReadAllText(SaveManager.Path));

        // The successful write ended the first spell, so a new failure must bring the message
        // again.
        Directory.CreateDirectory(obstacle);
        Player.Character.Wallet.Add(1);
        game.Until(nameof(WriteFailurePopup));
    }

    [Fact]
    public void AMessageThatASceneSwitchTookAwayIsShownInTheNextScene()
    {
        using var game = new TestGame().StartLife();
        Directory.CreateDirectory(SaveManager.Path + ".tmp");
        Player.Character.Wallet.Add(1);

        // The write fails at the end of this frame, and the message is asked for in the next.
        game.Step();
        game.Step();
        // The switch comes before anyone has tapped OK, so the message still has to reach the
        // player.
        game.Load(SceneIndex.MainMenu);
        game.Until(nameof(WriteFailurePopup));
    }

    public static TheoryData<string, Action> Failures()
    {
        // Each key is paired with an action that fails for that reason. The system itself raises
        // the errors, except for the refusal, which is thrown by hand.
        var failures = new TheoryData<string, Action>
        {
            { "write_failure_no_folder", () => File.WriteAllText(Path.Combine(Path.GetTempPath(), "no-such-folder-here", "file"), "") },
            { "write_failure_denied", () => File.WriteAllText(Path.GetTempPath(), "") },
            { "write_failure_refused", () => throw new IOException("The device is not ready.") },
        };

        // Only Linux has a disk that is always full.
        if (OperatingSystem.IsLinux())
        {
            // This device opens normally and fails only when bytes are written, so the text must
            // not be empty.
            failures.Add("write_failure_full", () => File.WriteAllText("/dev/full", "x"));
        }

        return failures;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void TheReasonIsToldFromWhatTheSystemSaid(string key, Action write) =>
        Assert.Equal(key, WriteFailurePopup.ReasonKey(Assert.ThrowsAny<Exception>(write)));
}
