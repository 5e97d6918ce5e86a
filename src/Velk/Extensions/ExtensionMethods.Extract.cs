/*
 * Assigns the leading elements of a sequence to out variables, as in items.Extract(out var a, out
 * var b), with the overload chosen by the number of variables. From two variables on, Take limits
 * the read and ToList stores the result, so a lazy source is run through once and not beyond the
 * last element needed. The overloads that begin with ignoreFirst skip that many elements and pass
 * the rest to the plain overload with the same number of variables.
 */
namespace Velk;

public static partial class ExtensionMethods
{
    /// <summary>Unpacks the first elements into variables. Too short a sequence is an index error.</summary>
    public static void Extract<T>(this IEnumerable<T> items, out T a) => a = items.ElementAt(0);

    /// <summary>
    /// Surplus elements are ignored: from 5, 6, 7 this gives a = 5 and b = 6.
    /// </summary>
    public static void Extract<T>(this IEnumerable<T> items, out T a, out T b)
    {
        // Separate ElementAt calls would restart a lazy sequence for each variable, and one drawn
        // at random could then give elements of different runs.
        var x = items.Take(2).ToList();
        (a, b) = (x[0], x[1]);
    }

    public static void Extract<T>(this IEnumerable<T> items, out T a, out T b, out T c)
    {
        // Take accepts a sequence that ends early, so the error comes from the indexer: with two
        // elements the list has indexes 0 and 1, and x[2] throws.
        var x = items.Take(3).ToList();
        (a, b, c) = (x[0], x[1], x[2]);
    }

    public static void Extract<T>(this IEnumerable<T> items, out T a, out T b, out T c, out T d)
    {
        // The right side of the tuple assignment below is evaluated in full first, so a sequence
        // that is too short throws before any variable is set.
        var x = items.Take(4).ToList();
        (a, b, c, d) = (x[0], x[1], x[2], x[3]);
    }

    public static void Extract<T>(this IEnumerable<T> items, out T a, out T b, out T c, out T d, out T e)
    {
        var x = items.Take(5).ToList();
        (a, b, c, d, e) = (x[0], x[1], x[2], x[3], x[4]);
    }

    public static void Extract<T>(this IEnumerable<T> items, out T a, out T b, out T c, out T d, out T e, out T f)
    {
        // The number given to Take must equal the count of out parameters and the highest index
        // plus one; a smaller one would make even a long sequence fail.
        var x = items.Take(6).ToList();
        (a, b, c, d, e, f) = (x[0], x[1], x[2], x[3], x[4], x[5]);
    }

    public static void Extract<T>(
        this IEnumerable<T> items, out T a, out T b, out T c, out T d, out T e, out T f, out T g)
    {
        var x = items.Take(7).ToList();
        (a, b, c, d, e, f, g) = (x[0], x[1], x[2], x[3], x[4], x[5], x[6]);
    }

    public static void Extract<T>(
        this IEnumerable<T> items, out T a, out T b, out T c, out T d, out T e, out T f, out T g, out T h)
    {
        var x = items.Take(8).ToList();
        (a, b, c, d, e, f, g, h) = (x[0], x[1], x[2], x[3], x[4], x[5], x[6], x[7]);
    }

    public static void Extract<T>(
        this IEnumerable<T> items, out T a, out T b, out T c, out T d, out T e, out T f, out T g, out T h, out T i)
    {
        var x = items.Take(9).ToList();
        (a, b, c, d, e, f, g, h, i) = (x[0], x[1], x[2], x[3], x[4], x[5], x[6], x[7], x[8]);
    }

    public static void Extract<T>(
        this IEnumerable<T> items, out T a, out T b, out T c, out T d, out T e, out T f, out T g, out T h, out T i,
        out T j)
    {
        var x = items.Take(10).ToList();
        (a, b, c, d, e, f, g, h, i, j) = (x[0], x[1], x[2], x[3], x[4], x[5], x[6], x[7], x[8], x[9]);
    }

    public static void Extract<T>(
        this IEnumerable<T> items, out T a, out T b, out T c, out T d, out T e, out T f, out T g, out T h, out T i,
        out T j, out T k)
    {
        // Eleven elements for the indexes 0 to 10.
        var x = items.Take(11).ToList();
        (a, b, c, d, e, f, g, h, i, j, k) = (x[0], x[1], x[2], x[3], x[4], x[5], x[6], x[7], x[8], x[9], x[10]);
    }

    /// <summary>Unpacks the elements that follow the first few.</summary>
    public static void Extract<T>(this IEnumerable<T> items, int ignoreFirst, out T a, out T b) =>
        items.Skip(ignoreFirst).Extract(out a, out b);

    /// <summary>
    /// Zero or a negative ignoreFirst skips nothing, which gives the same result as the plain
    /// overload.
    /// </summary>
    public static void Extract<T>(
        this IEnumerable<T> items, int ignoreFirst, out T a, out T b, out T c, out T d, out T e, out T f) =>
        items.Skip(ignoreFirst).Extract(out a, out b, out c, out d, out e, out f);

    /// <summary>
    /// The sequence needs ignoreFirst + 7 elements: with 2 skipped, a is the element at index 2 and
    /// g the one at index 8, so nine are required.
    /// </summary>
    public static void Extract<T>(
        this IEnumerable<T> items, int ignoreFirst, out T a, out T b, out T c, out T d, out T e, out T f, out T g) =>
        items.Skip(ignoreFirst).Extract(out a, out b, out c, out d, out e, out f, out g);

    /// <summary>
    /// Skip reads nothing by itself; the source is first run through when the inner call builds its
    /// list.
    /// </summary>
    public static void Extract<T>(
        this IEnumerable<T> items, int ignoreFirst, out T a, out T b, out T c, out T d, out T e, out T f, out T g,
        out T h) =>
        items.Skip(ignoreFirst).Extract(out a, out b, out c, out d, out e, out f, out g, out h);

    public static void Extract<T>(
        this IEnumerable<T> items, int ignoreFirst, out T a, out T b, out T c, out T d, out T e, out T f, out T g,
        out T h, out T i) =>
        items.Skip(ignoreFirst).Extract(out a, out b, out c, out d, out e, out f, out g, out h, out i);

    /// <summary>
    /// Skipping past the end gives an empty sequence and not an error, so the failure still comes
    /// from the index in the inner call.
    /// </summary>
    public static void Extract<T>(
        this IEnumerable<T> items, int ignoreFirst, out T a, out T b, out T c, out T d, out T e, out T f, out T g,
        out T h, out T i, out T j, out T k) =>
        items.Skip(ignoreFirst).Extract(out a, out b, out c, out d, out e, out f, out g, out h, out i, out j, out k);
}
