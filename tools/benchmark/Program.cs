using Plumeline.Desktop;

namespace Plumeline.Benchmark;

/// <summary>
/// Measures the game beside a bare window of the same stack. Each measurement runs in a process of its own,
/// so that none finds the code already compiled or the memory already used by another.
/// </summary>
internal static class Program
{
    private const int StartSamples = 7;

    private static void Main(string[] args)
    {
        Action measure = args switch
        {
            ["bare"] => BareWindow.Measure,
            ["play"] => PlayInWindow.Measure,
            ["life"] => WholeLife.Measure,
            [var game] => () => Compare(game),
            _ => () => Compare(Path.Combine(AppContext.BaseDirectory, "Plumeline")),
        };
        measure();
    }

    /// <param name="game">The program whose start is timed: this build's, or a published one.</param>
    private static void Compare(string game)
    {
        foreach (var software in new[] { false, true })
        {
            var (bare, play) = (Child.Figures("bare", software), Child.Figures("play", software));
            Console.WriteLine($"\n{(play["OpenGL"] > 0 ? "On OpenGL" : "In software"),-52}{"game",10}{"bare",10}{"ratio",8}");
            Row("start to a menu that takes taps, ms", MedianOf(() => TimeStart(game, software)), MedianOf(() => Child.TimeUntil(BareWindow.FirstFrame, software, Child.Self, "bare")));
            foreach (var (name, value) in play.Where(figure => figure.Key != "OpenGL"))
            {
                Row(name, value, name.StartsWith("median") ? bare["frame"] : name.StartsWith("memory") ? bare["memory"] : null);
            }
        }

        Console.WriteLine("\nHeadless");
        foreach (var (name, value) in Child.Figures("life", software: false))
        {
            Row(name, value, null);
        }
    }

    private static double TimeStart(string game, bool software)
    {
        using var folder = new ScratchFolder();
        return Child.TimeUntil(WindowHost.MenuDrawn, software, game, "--data-dir", folder.Path, "--server", "local");
    }

    private static double MedianOf(Func<double> sample) => Figures.Median([.. Enumerable.Range(0, StartSamples).Select(_ => sample())]);

    private static void Row(string name, double game, double? bare) => Console.WriteLine($"{name,-52}{game,10:0.00}{bare,10:0.00}{game / bare,8:0.00}");
}
