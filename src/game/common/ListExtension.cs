/*
 * Picks, removes and shuffles list items with random numbers that come from the run. Picking and
 * removing draw from the run's own generator, while Shuffle has a separate one in State, seeded by
 * a single draw from the first.
 */
namespace Vellicor;

public static class ListExtension
{
    /// <summary>
    /// Null and empty lists give the default, which for a list of int is 0 and looks like an item.
    /// </summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T>? list) => list.IsNullOrEmpty() ? default : list[Run.Current.Random.Next(list.Count)];

    /// <summary>A random item other than <paramref name="ex"/>.</summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T>? list, T ex) => list?.Where(item => !Equals(item, ex)).ToList() is { } others ? others.GetRandomItem() : default;

    public static T? RemoveRandomItem<T>(this List<T>? list)
    {
        if (list.IsNullOrEmpty())
        {
            return default;
        }

        var index = Run.Current.Random.Next(list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>
    /// Removes at most one item and tells whether there was a match.
    /// </summary>
    public static bool RemoveFirst<T>(this List<T> list, Predicate<T> predicate)
    {
        var index = list.FindIndex(predicate);
        if (index >= 0)
        {
            list.RemoveAt(index);
        }

        return index >= 0;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Fisher-Yates from the end: slot p - 1 swaps with a random slot from 0 to p - 1, possibly
        // itself.
        for (var p = list.Count; p > 1; p--)
        {
            var k = Run.State<State>().Random.Next(p);
            (list[k], list[p - 1]) = (list[p - 1], list[k]);
        }
    }

    /// <summary>
    /// Null items stay null.
    /// </summary>
    public static List<T?> Clone<T>(this IEnumerable<T?> list) where T : class, ICloneable => [.. list.Select(item => (T?)item?.Clone())];

    private sealed class State
    {
        public Random Random { get; } = new(Run.Current.Random.Next());
    }
}
