namespace Pondwing.Engine.Maths;

/// <summary>The game's one source of randomness: the same seed and input give the same game.</summary>
public static class Rng
{
    private static Random generator = new(0);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A whole number from the first bound up to, but never, the second; the first when they are equal.</summary>
    public static int Range(int from, int below) =>
        from <= below ? generator.Next(from, below) : generator.Next(below + 1, from + 1);

    public static float Range(float from, float to) => from + ((to - from) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
