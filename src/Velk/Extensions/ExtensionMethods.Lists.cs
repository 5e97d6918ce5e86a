namespace Velk;

// A list as a queue or a stack: its front is index 0.
public static partial class ExtensionMethods
{
    public static void Enqueue<T>(this IList<T> list, T item) => list.Add(item);

    public static T? Dequeue<T>(this IList<T> list) => list.RemoveAtAndGet(0);

    public static T? Pop<T>(this IList<T> list) => list.RemoveAtAndGet(list.Count - 1);

    /// <summary>The back element, which stays in the list.</summary>
    public static T Peek<T>(this IList<T> list) => list[^1];

    public static T AddAndGet<T>(this IList<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    /// <summary>Takes an element out. An index outside the list logs an error and gives the default value.</summary>
    public static T? RemoveAtAndGet<T>(this IList<T> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            EngineLog.Error("Invalid index");
            return default;
        }

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Takes the first equal element out, or gives the default value when there is none.</summary>
    public static T? RemoveAndGet<T>(this IList<T> list, T item) => list.Remove(item) ? item : default;

    /// <summary>The element at an index; when it is missing, the action first gets a chance to supply it.</summary>
    public static T TryGet<T>(this IList<T> list, int id, Action failAction)
    {
        if (id < 0 || id >= list.Count)
        {
            failAction();
        }

        return list[id];
    }

    public static T Random<T>(this IEnumerable<T> sequence) => sequence.ElementAt(Rng.Range(0, sequence.Count()));

    /// <summary>A pick that is the same every time for the same seed and sequence.</summary>
    public static T Random<T>(this IEnumerable<T> sequence, int seed) =>
        sequence.ElementAt(new Random(seed).Next(sequence.Count()));

    /// <summary>Some elements in random order, drawn anew at each enumeration.</summary>
    public static IEnumerable<T> RandomMultiple<T>(this IEnumerable<T> sequence, int amount) =>
        sequence.OrderBy(static _ => Rng.Value).Take(amount);

    /// <summary>A shuffled copy; the list itself keeps its order.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        List<T> shuffled = [.. list];
        for (var remaining = shuffled.Count; remaining > 1; remaining--)
        {
            var pick = Rng.Range(0, remaining);
            (shuffled[pick], shuffled[remaining - 1]) = (shuffled[remaining - 1], shuffled[pick]);
        }

        return shuffled;
    }

    // MinBy and MaxBy are called through the class: as extensions they would clash with those of System.Linq in
    // every file that uses both. Unlike those, they fail on an empty sequence whatever its element type.

    /// <summary>The earliest element with the smallest key.</summary>
    public static T MinBy<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> key) => sequence.OrderBy(key).First();

    /// <summary>The earliest element with the largest key.</summary>
    public static T MaxBy<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> key) =>
        sequence.OrderByDescending(key).First();
}
