/*
 * Small helpers for vectors, numbers, colours and lists. The list helpers let a plain List serve
 * as a queue or a stack: Enqueue adds at the end, Dequeue takes from the front and Pop from the
 * end, both through RemoveAtAndGet, which answers a bad index with a log entry and a default
 * value.
 */
using System.Globalization;

namespace Pondwing.Game;

public static partial class ExtensionMethods
{
    public static Vector2 FlipX(this Vector2 vec) => vec with { X = -vec.X };
    public static Vector3 FlipX(this Vector3 vec) => vec with { X = -vec.X };
    public static Vector2 FlipY(this Vector2 vec) => vec with { Y = -vec.Y };
    public static Vector3 FlipY(this Vector3 vec) => vec with { Y = -vec.Y };
    public static Vector2 SetY(this Vector2 vec, float y) => vec with { Y = y };
    public static Vector3 SetY(this Vector3 vec, float y) => vec with { Y = y };
    public static Vector2 AddY(this Vector2 vec, float yDif) => vec with { Y = vec.Y + yDif };

    public static float ToFloat(this int integer) => integer;
    /// <summary>
    /// NaN fails both tests and gives 1, where MathF.Sign would throw.
    /// </summary>
    public static float Sign(this float value) => value == 0 ? 0 : value < 0 ? -1 : 1;
    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>The nearest multiple; halves go to the even one.</summary>
    public static float Round(this float value, float toTheNearest) => MathF.Round(value / toTheNearest) * toTheNearest;
    /// <summary>
    /// Goes towards negative infinity, not towards 0: -7 with a step of 5 gives -10, while Ceil
    /// gives -5. A step of 0 gives NaN.
    /// </summary>
    public static float Floor(this float value, float toTheNearest) => MathF.Floor(value / toTheNearest) * toTheNearest;

    public static float Ceil(this float value, float toTheNearest) =>
        MathF.Ceiling(value / toTheNearest) * toTheNearest;

    /// <summary>The opaque colour of a text such as "FF8000". The receiver plays no part.</summary>
    public static Colour HexToColor(this Colour colour, string hex)
    {
        // Reads two hex digits: "FF8000" gives 1, 128 / 255 (about 0.5) and 0. A leading "#" or a
        // text under six characters throws.
        float Channel(int at) => byte.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber) / 255f;
        return new Colour(Channel(0), Channel(2), Channel(4));
    }

    public static string ColorToHex(this Colour colour)
    {
        // Clamping first keeps the level within 0 to 255, so that it prints as exactly two digits.
        // Alpha is not written.
        static int Level(float channel) => Scalar.Nearest(Scalar.Clamp01(channel) * 255);
        return $"{Level(colour.R):X2}{Level(colour.G):X2}{Level(colour.B):X2}";
    }

    public static void Enqueue<M>(this List<M> list, M item) => list.Add(item);
    public static M? Dequeue<M>(this List<M> list) => list.RemoveAtAndGet(0);
    /// <summary>
    /// An empty list gives the index -1, which RemoveAtAndGet turns into an error entry and a
    /// default.
    /// </summary>
    public static M? Pop<M>(this List<M> list) => list.RemoveAtAndGet(list.Count - 1);
    /// <summary>
    /// Shows the item that Pop would take, not Dequeue's, and throws on an empty list.
    /// </summary>
    public static M Peek<M>(this List<M> list) => list[^1];
    public static M? RemoveAndGet<M>(this List<M> list, M item) => list.Remove(item) ? item : default;

    public static M? RemoveAtAndGet<M>(this List<M> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            Log.Error("Invalid index");
            return default;
        }

        M item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>A shuffled copy; the list itself stays as it is.</summary>
    public static List<M> Shuffle<M>(this List<M> list)
    {
        List<M> copy = [.. list];
        for (int n = copy.Count; n > 1; n--)
        {
            // The draw must stay below n, since the places from n up are already settled. It may
            // be n - 1, which leaves that item where it is.
            int k = Rng.Range(0, n);
            (copy[k], copy[n - 1]) = (copy[n - 1], copy[k]);
        }

        return copy;
    }
}
