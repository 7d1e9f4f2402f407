/*
 * Picks, removes and shuffles items at random, and adds small helpers for sequences and
 * dictionaries. Apart from RandomElementUsing, which takes its generator from the caller, the
 * random methods draw from the current stage's generator.
 */
namespace Checkers;

public static partial class ExtensionUtils
{
    private static Random rng => Stage.Current.Random;

    public static T RandomItem<T>(this IList<T> list) =>
        list.Count > 0 ? list[rng.Next(list.Count)] : throw new IndexOutOfRangeException("Cannot select a random item from an empty list");

    public static T GetRandomAndRemove<T>(this IList<T> list)
    {
        if (list.Count == 0) throw new IndexOutOfRangeException("Cannot remove a random item from an empty list");

        var index = rng.Next(list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>
    /// Walks the sequence once to count and again to fetch, so it must yield the same items both
    /// times.
    /// </summary>
    public static T RandomElementUsing<T>(this IEnumerable<T> sequence, Random rand) => sequence.ElementAt(rand.Next(sequence.Count()));

    public static T RandomElement<T>(this IEnumerable<T> sequence) => sequence.RandomElementUsing(rng);

    // This and the next are not extension methods, because the framework has its own of these names.

    /// <summary>Shuffles the list in place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // Places items from the end: with 4 items, index 3 swaps with one of 0 to 3, then index 2
        // with one of 0 to 2.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = rng.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> key) => sequence.DistinctBy(key);

    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, Action<TKey, TValue> action)
    {
        foreach (var (key, value) in dictionary) action(key, value);
    }
}
