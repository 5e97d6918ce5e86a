/*
 * Carries two-component vectors across the boundary to the physics library by rebuilding them from
 * X and Y, unscaled.
 */
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pondwing.Engine.Physics.Simulation;

/// <summary>Between our vectors and the physics library's.</summary>
internal static class Conversions
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToOurs(this NativeVector vector) => new(vector.X, vector.Y);
}
