using System.Collections.Concurrent;

namespace Plumeline.Tests.Whole;

/// <summary>Seeded trials: a few in every test run, and many when PLUMELINE_LONG_RUN is 1.</summary>
internal static class Trials
{
    private const int LongRunThreads = 3;

    private static bool IsLongRun => Environment.GetEnvironmentVariable("PLUMELINE_LONG_RUN") == "1";

    /// <summary>Runs the trial once for each seed, and fails with every seed that failed.</summary>
    /// <param name="trial">Returns what it has met, for the tally.</param>
    /// <returns>How often each thing was met.</returns>
    public static string Run(int few, int many, Func<int, IEnumerable<string>> trial)
    {
        var (failures, met) = (new ConcurrentQueue<string>(), new ConcurrentDictionary<string, int>());
        var seeds = Partitioner.Create(Enumerable.Range(0, IsLongRun ? many : few), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = IsLongRun ? LongRunThreads : 1 }, seed =>
        {
            try
            {
                foreach (var thing in trial(seed))
                {
                    met.AddOrUpdate(thing, 1, (_, count) => count + 1);
                }
            }
            catch (Exception exception)
            {
                failures.Enqueue($"Seed {seed}: {exception}");
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        return string.Join(", ", met.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}: {entry.Value}"));
    }

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
