/*
 * Turns raw measurements into megabytes, medians and milliseconds, and prints each as name, tab
 * and culture-independent number.
 */
using System.Diagnostics;

namespace Plumeline.Benchmark;

internal static class Figures
{
    public static double MemoryMegabytes => Environment.WorkingSet / 1048576.0;

    public static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}\t{value}"));

    /// <summary>
    /// An even count gives the upper of the two middle values, and an empty list throws.
    /// </summary>
    public static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;
}
