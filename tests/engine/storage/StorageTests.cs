/*
 * Covers what is kept on disk: preferences, assets and a size-limited log. The preference tests
 * work on prefs.json in the stage's folder, either seeding it through the Stage callback before
 * the run starts or reading it after Step has saved. Damaged input and blocked writes are made
 * with real files and directories in temporary folders.
 */
namespace Plumeline.Tests.Storage;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_reach_the_next_run_and_one_of_another_kind_counts_as_absent()
    {
        string written;
        using (var first = new Stage())
        {
            PlayerPrefs.SetInt("number", int.MaxValue);
            PlayerPrefs.SetString("text", "Ёж \"1\"");
            first.Step();
            // Read while the first stage still exists, since its Step has already saved.
            // Assert.Single also proves that no temporary file was left beside the preferences.
            written = File.ReadAllText(Assert.Single(Directory.GetFiles(first.Folder.Path)));
        }

        using var second = new Stage(folder => File.WriteAllText(folder.File("prefs.json"), written));
        Assert.Equal((int.MaxValue, "Ёж \"1\""), (PlayerPrefs.GetInt("number"), PlayerPrefs.GetString("text")));
        // A stored value of the other kind yields the caller's default: "text" holds a string, so
        // GetInt returns 7.
        Assert.Equal((7, "none"), (PlayerPrefs.GetInt("text", 7), PlayerPrefs.GetString("number", "none")));
    }

    /// <summary>
    /// Empty, cut short, not an object, a null value, and a number beyond the range of a double.
    /// Where "a" is valid it must still be absent, so one bad entry discards the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "a": 1, "b""")]
    [InlineData("[1]")]
    [InlineData("""{ "a": 1, "b": null }""")]
    [InlineData("""{ "a": 1, "b": 1e999 }""")]
    public void Unreadable_preferences_are_kept_aside_and_defaults_are_used(string content)
    {
        using var stage = new Stage(folder => File.WriteAllText(folder.File("prefs.json"), content));

        Assert.False(PlayerPrefs.HasKey("a"));
        stage.Step();

        Assert.Equal(content, File.ReadAllText(stage.Folder.File("prefs.json.damaged-1")));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_preferences_and_is_tried_again()
    {
        using var stage = new Stage(folder => File.WriteAllText(folder.File("prefs.json"), """{"a":1}"""));
        // A directory of this name occupies the path of the temporary file, which makes the save
        // fail without touching prefs.json.
        var obstacle = Directory.CreateDirectory(stage.Folder.File("prefs.json.tmp"));

        PlayerPrefs.SetInt("a", 2);
        stage.Step(3);
        Assert.Equal("""{"a":1}""", File.ReadAllText(stage.Folder.File("prefs.json")));
        // Three frames leave one line, so the failure is not reported on each frame. The retry
        // comes after a delay that the 11 seconds below cover.
        Assert.Single(stage.Lines);

        obstacle.Delete();
        stage.Step(seconds: 11);
        Assert.Equal("""{"a":2}""", File.ReadAllText(stage.Folder.File("prefs.json")));
    }

    [Fact]
    public void Assets_are_found_ignoring_case_never_outside_their_folder_and_a_broken_picture_is_missing()
    {
        using var stage = new Stage();
        var assets = Directory.CreateDirectory(stage.Folder.File("assets")).FullName;
        File.WriteAllText(stage.Folder.File("secret.txt"), "outside");
        File.WriteAllText(Path.Combine(assets, "Note.txt"), "inside");
        File.WriteAllText(Path.Combine(assets, "Cut.svg"), """<svg viewBox="0 0 1 1"><g>""");
        File.WriteAllText(Path.Combine(assets, "Noise.png"), "not a picture");
        using var store = new AssetStore(assets);

        Assert.Equal("inside", store.LoadText("nOTE"));
        // Names are given without extension, as with "nOTE", so secret.txt would match if a
        // relative or absolute path could leave the folder.
        Assert.All(["../secret", stage.Folder.File("secret")], path => Assert.Null(store.LoadText(path)));
        Assert.All(["Cut", "Noise", "Cut", "Absent"], path => Assert.Null(store.LoadSprite(path)));
        // One error each for Cut and Noise: asking for Cut again adds none, and neither does the
        // absent picture.
        Assert.Equal(2, stage.Lines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void A_bounded_file_keeps_the_newest_lines_and_stops_growing()
    {
        using var folder = new TempFolder();
        using (var log = new BoundedFile(folder.File("log"), maxBytes: 100))
        {
            Enumerable.Range(0, 1000).ToList().ForEach(number => log.AppendLine($"line {number}"));
        }

        var kept = string.Concat(Directory.GetFiles(folder.Path).Select(File.ReadAllText));
        Assert.Contains("line 999", kept);
        // Some 8,900 characters were written. The length is summed over the files in the folder,
        // so the upper bound holds for all of them together, not for one.
        Assert.InRange(kept.Length, 100, 220);
    }
}
