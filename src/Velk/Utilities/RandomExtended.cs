namespace Velk;

/// <summary>Random values that the engine's generator does not offer by itself.</summary>
public static class RandomExtended
{
    public static bool RandomBool() => Rng.Range(0, 2) == 1;
}
