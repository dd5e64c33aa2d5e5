/*
 * Steps one character through life without a window, answering popups as they pause the game. Real
 * time is cut at each birthday into a list of years, from which the three figures are taken once
 * the character is dead.
 */
using System.Diagnostics;
using Plumeline.Desktop;
using Plumeline.Playtest;
using Vellicor;

namespace Plumeline.Benchmark;

/// <summary>From 18 to 100 at one day a frame, with every save written and every random event answered.</summary>
internal static class WholeLife
{
    public static void Measure()
    {
        using var folder = new ScratchFolder();
        using var game = new Driver(new LaunchOptions(new RunOptions { DataDirectory = folder.Path, Seed = 1 }), DateTimeOffset.Now);
        var character = Lives.Begin(game, Lives.Settle);
        TimeController.OnMonthElapsed += () => character.Modifiers.Health = character.Modifiers.Happiness = 100;

        var years = new List<double>();
        for (var start = Stopwatch.GetTimestamp(); !character.IsDead;)
        {
            game.Step(seconds: 1);
            // Clicks the first button of a popup at the head of the pause list, unless it is
            // already closing.
            if (TimeController.GetPauseObjects() is [Popup { IsClosing: false } popup, ..])
            {
                popup.Owner.AllBelow<Button>().First().Click();
            }

            // Each entry moves the mark on: with 3 years listed, the next cut comes at StartAge +
            // 4. Time after the last birthday is not added.
            if (character.Age > Character.StartAge + years.Count)
            {
                years.Add(Figures.MillisecondsSince(start));
                start = Stopwatch.GetTimestamp();
            }
        }

        Figures.Report($"a life from 18 to {character.Age}, s", years.Sum() / 1000);
        // Both slices need at least ten finished years and throw with fewer.
        Figures.Report("a year in its first decade, ms", Figures.Median(years[..10]));
        Figures.Report("a year in its last decade, ms", Figures.Median(years[^10..]));
    }
}
