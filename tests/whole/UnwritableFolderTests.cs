using Plumeline.Desktop;
using Vellicor;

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
        using var held = new DataFolderLock(data);
        using var game = new TestGame(configure: options => new LaunchOptions(options.Run with { DataDirectory = data }, LaunchOptions.LocalServer));

        game.StartLife();
        game.Tap("AccommodationButton");
        game.Tap("Accommodation_1/AcceptButton");
        game.FinishChat();
        game.Months(1);
        game.Focus(false);
        game.Focus(true);
        game.Tap("PhoneButton");
        game.Tap("MainMenuButton");
        game.EnterMenu().Tap("LastCharacterButton");
        game.Days(1);

        Assert.Equal(2820, Player.Character.Wallet.Money);
        Assert.Contains(game.Faults(), line => line.StartsWith("The save cannot be written"));
        Assert.Contains(game.Faults(), line => line.StartsWith("The preferences cannot be written"));
    }
}
