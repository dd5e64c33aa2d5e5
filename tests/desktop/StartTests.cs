/*
 * Checks two guards at the start of the game: the lock on the data folder and the validation of
 * the command line.
 */
using System.CommandLine;
using Plumeline.Desktop;

namespace Plumeline.Tests.Desktop;

public sealed class StartTests
{
    [Fact]
    public void A_data_folder_takes_one_game_at_a_time()
    {
        using var folder = new TempFolder();
        using (new DataFolderLock(folder.File("data")))
        {
            Assert.Contains("already running", Assert.Throws<FatalException>(() => new DataFolderLock(folder.File("data"))).Message);
        }

        // Leaving the block above releases the lock, so the same folder can be taken again.
        using var next = new DataFolderLock(folder.File("data"));
    }

    [Theory]
    [InlineData("--language russian --mode editor --server https://example.org", true)]
    [InlineData("--language german", false)]
    [InlineData("--mode fast", false)]
    [InlineData("--server ftp://example.org", false)]
    [InlineData("--unknown", false)]
    public void A_bad_option_is_refused(string arguments, bool isValid)
    {
        var command = new RootCommand();
        // Constructing the options registers them on the command, which then does the parsing, so
        // the object itself is not needed.
        _ = new GameOptions(command, defaultServer: "none");

        Assert.Equal(isValid, command.Parse(arguments).Errors.Count == 0);
    }
}
