namespace Pondwing.Tests.Toolkit;

/// <summary>Compares vectors within the rounding that rotations and projections bring.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) => Equal(expected.WithZ(), actual.WithZ());
}
