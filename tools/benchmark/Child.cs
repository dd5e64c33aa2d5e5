/*
 * Runs programs as separate processes and learns their results from standard output. Start passes
 * the choice of software through the environment; Figures reads a measurement to its end, while
 * TimeUntil kills the program once the awaited line appears.
 */
using System.Diagnostics;
using System.Globalization;

namespace Plumeline.Benchmark;

internal static class Child
{
    public static string Self => Environment.ProcessPath!;

    /// <summary>Runs one measurement to its end and collects what it reported.</summary>
    public static OrderedDictionary<string, double> Figures(string measurement, bool software)
    {
        using var process = Start(software, Self, measurement);
        // The output is read before waiting for the exit, because a child facing a full pipe would
        // never end. Only lines of a name, one tab and a number count, and they are parsed after
        // the exit code is checked.
        var lines = process.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Split('\t')).Where(cells => cells.Length == 2);
        process.WaitForExit();
        return process.ExitCode == 0
            ? new(lines.Select(cells => KeyValuePair.Create(cells[0], double.Parse(cells[1], CultureInfo.InvariantCulture))))
            : throw new InvalidOperationException($"The measurement \"{measurement}\" failed.");
    }

    /// <summary>Milliseconds from starting a program until it prints the line.</summary>
    public static double TimeUntil(string line, bool software, string program, params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var process = Start(software, program, arguments);
        // A null line means the output ended, so a program that quits early throws instead of
        // being waited for.
        while ((process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{program} never printed \"{line}\".")) != line)
        {
        }

        var elapsed = watch.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return elapsed;
    }

    private static Process Start(bool software, string program, params string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["PLUMELINE_SOFTWARE"] = software ? "1" : "0" } })!;
}
