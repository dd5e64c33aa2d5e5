/*
 * Kills a real game process around the moment it saves, and checks that the save file is then
 * entirely the old one or the new one. An undisturbed run of the same script on a copy of the
 * starting folder supplies the new text. Each trial works on its own copy, kills the child process
 * after a chosen delay and then lets another game load and save what is left.
 */
using System.Diagnostics;
using Plumeline.Playtest;
using Vellicor;
using Vellicor.SaveSystem;
using Xunit.Abstractions;

namespace Plumeline.Tests.Whole;

public sealed class KillTests(ITestOutputHelper output)
{
    private const string SaveFile = "Player.save";
    /// <summary>
    /// Played both by the undisturbed run and by the killed process, so their new saves can be
    /// compared as whole texts.
    /// </summary>
    private const string DeleteALife = "tap GuestButton\ntap GuestContinueButton\ntap ContinueButton\ntap Character0/DeleteButton\ntap YesButton\nwait 1\n";

    [Fact]
    public void AKillDuringASaveLeavesTheOldStateOrTheNew()
    {
        using var start = new TempFolder();
        using (var game = new TestGame(start).EnterMenu())
        {
            Character.CreateNew("Short", Sex.Male, Race.Euro);

            // A long save takes long enough to write for a kill to land inside.
            Character.CreateNew("Long", Sex.Male, Race.Euro).Data.Story.CompletedStories.Add(new string('x', 16_000_000));
        }

        var before = File.ReadAllText(start.File(SaveFile));
        using var finished = CopyOf(start);
        using (var game = new TestGame(finished))
        {
            Script.Run(game, new StringReader(DeleteALife), TextWriter.Null);
        }

        var after = File.ReadAllText(finished.File(SaveFile));
        output.WriteLine(Trials.Run(few: 5, many: 200, seed =>
        {
            using var folder = CopyOf(start);
            // Even seeds kill at once, odd ones after up to 40 ms: seed 4 gives 0, seed 3 gives 40
            // times a fraction below 1. This spreads the kills over the write and the time after
            // it.
            KillWhileSaving(folder, TimeSpan.FromMilliseconds(seed % 2 * 40 * new Random(seed).NextDouble()));
            // Looked at before the next game starts, because its save may change both files.
            var (found, wasCut) = (File.ReadAllText(folder.File(SaveFile)), File.Exists(folder.File(SaveFile + ".tmp")));
            Assert.True(found == before || found == after, $"The save is neither the old nor the new one, and {found.Length} long.");

            // Whatever the kill left lying about must not hinder the next run's saving.
            using var next = new TestGame(folder);
            Player.Save(forced: true);
            // Loading and saving again without a change must give the same text.
            Assert.True(found == File.ReadAllText(SaveManager.Path));
            Assert.Empty(next.Faults());
            return [found == after ? "new" : wasCut ? "old, cut while writing" : "old"];
        }));
    }

    /// <summary>
    /// Copies the preferences too, so each run starts from the same settings as well as the same
    /// save.
    /// </summary>
    private static TempFolder CopyOf(TempFolder original)
    {
        var copy = new TempFolder();
        Array.ForEach([SaveFile, "prefs.json"], name => File.Copy(original.File(name), copy.File(name)));
        return copy;
    }

    private static void KillWhileSaving(TempFolder folder, TimeSpan delay)
    {
        // Measured before the process starts, so any change in the total marks the beginning of
        // its save.
        var untouched = BytesOfSaves();
        string[] arguments = [typeof(Driver).Assembly.Location, "-", "--data-dir", folder.Path];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        try
        {
            // The input stays open, so the process never ends by itself.
            process.BeginOutputReadLine();
            process.StandardInput.Write(DeleteALife);
            for (var waited = Stopwatch.StartNew(); BytesOfSaves() == untouched;)
            {
                // No sleep: the whole write takes a few milliseconds.
                Assert.True(waited.Elapsed.TotalMinutes < 1, "The game did not save.");
            }

            if (delay > TimeSpan.Zero)
            {
                Thread.Sleep(delay);
            }
        }
        finally
        {
            // Also runs when the wait above fails, so no process is left behind. Waiting for the
            // exit makes sure that it writes nothing more while the caller reads the folder.
            process.Kill();
            process.WaitForExit();
        }

        // The pattern also matches the temporary file, so a save is noticed before it replaces the
        // old one.
        long BytesOfSaves() => new DirectoryInfo(folder.Path).GetFiles(SaveFile + "*").Sum(file => file.Exists ? file.Length : 0);
    }
}
