/*
 * Supplies the gestures that DuckClips plays once before the duck goes back to standing. They can
 * be repeated because each ends in its first pose: the cycles feed only whole multiples of t to
 * Swing and Hop, and Startle begins and ends neutral. A fractional multiple would break that.
 */
using static Pondwing.Game.Data.DuckMotion;

namespace Pondwing.Game.Data;

/// <summary>
/// The duck's acting, for the story and for celebrations. Each of these can be repeated without a jerk.
/// </summary>
internal static class StoryMotions
{
    /// <summary>
    /// Swing(3 * t) gives three waves in 1.2 seconds, with Wing between 38 and 86.
    /// </summary>
    public static DuckMotion Wave => Cycle(1.2f, t => new(
        Stretch: 0.03f + (0.03f * Swing(2 * t)), Lean: -7 + (3 * Swing(t)), Head: 4 + (5 * Swing(t, 0.15f)),
        Jaw: 14 + (8 * Swing(2 * t)), Wing: 62 + (24 * Swing(3 * t)), Reach: 0.35f, Hat: 3 * Swing(t, 0.3f)));

    /// <summary>
    /// Eight shakes share the 32 steps of a cycle, so each gets four keys, at 0, 1, 0 and -1.
    /// Sixteen would leave two keys per shake, both at zero, and the trembling would vanish.
    /// </summary>
    public static DuckMotion Shiver => Cycle(0.8f, t => new(
        X: 0.03f * Swing(8 * t), Stretch: -0.09f + (0.02f * Swing(t)), Crouch: 0.1f, Head: -9 + (2 * Swing(8 * t)),
        Jaw: 6 + (6 * Swing(8 * t)), Wing: -140, Leg: 6, FarLeg: -8, Hat: -3 * Swing(8 * t)));

    /// <summary>
    /// Stretch goes from -0.18 on the ground to 0.12 at the top of the hop.
    /// </summary>
    public static DuckMotion Cheer => Cycle(0.6f, t => new(
        Y: 0.55f * Hop(t), Stretch: -0.18f + (0.3f * Hop(t)), Lean: -12 * Hop(t), Head: 16 * Hop(t),
        Jaw: 28 * Hop(t), Wing: 55 + (35 * Swing(2 * t)), FarWing: 80 + (30 * Swing(2 * t)), Reach: 0.3f,
        Leg: -40 * Hop(t), FarLeg: 40 * Hop(t), Hat: 7 * Swing(t)));

    public static DuckMotion Startle => Through(
        (0, default),
        (0.08f, new(Stretch: -0.18f, Head: -6)),
        (0.22f, new(X: -0.2f, Y: 0.5f, Tilt: 14, Stretch: 0.22f, Jaw: 34, Wing: 85, FarWing: 105, Leg: 45, Hat: 16)),
        (0.42f, new(X: -0.3f, Stretch: -0.14f, Lean: -10, Jaw: 28, Wing: 40, FarWing: 60, Hat: -6)),
        (0.55f, new(X: -0.3f, Stretch: 0.05f, Lean: -14, Head: -8, Jaw: 26, Wing: 55, FarWing: 70, FarLeg: 30)),
        (1.1f, new(X: -0.28f, Lean: -12, Head: -8, Jaw: 20, Wing: 45, FarWing: 60, FarLeg: 24)),
        (1.5f, default));

    public static DuckMotion Mope => Cycle(2.4f, t => new(
        Stretch: -0.08f + (0.035f * Swing(t)), Lean: 13 - (3 * Swing(t)), Crouch: 0.08f,
        Head: -17 + (5 * Swing(t, 0.1f)), Wing: -42 + (5 * Swing(t, 0.15f)), FarLeg: 14 * Hop(2 * t), Hat: -7));

    /// <summary>
    /// Hop keeps the bill's angle from going below zero, as Swing would; it opens four times in a
    /// cycle.
    /// </summary>
    public static DuckMotion Talk => Cycle(1.2f, t => new(
        Stretch: 0.04f * Swing(2 * t), Lean: 3 + (7 * Swing(t)), Head: 7 + (7 * Swing(2 * t, 0.15f)),
        Jaw: 26 * Hop(4 * t), Wing: 24 + (26 * Swing(t, 0.1f)), Reach: 0.1f, Hat: 4 * Swing(2 * t, 0.35f)));

    /// <summary>
    /// Max lets one leg move at a time: at t = 0.25 the near leg is at -55 and the far one at 0, at
    /// 0.75 they are at 0 and 65. Both moments are the top of a hop.
    /// </summary>
    public static DuckMotion Dance => Cycle(1, t => new(
        X: 0.14f * Swing(t), Y: 0.2f * Hop(2 * t), Tilt: -13 * Swing(t), Stretch: 0.08f * Swing(2 * t, 0.2f),
        Head: 8 + (12 * Swing(t, 0.1f)), Jaw: 20 * Hop(2 * t), Wing: 45 + (45 * Swing(2 * t)),
        FarWing: 70 - (35 * Swing(2 * t)), Reach: 0.3f, Leg: -55 * MathF.Max(0, Swing(t)),
        FarLeg: 65 * MathF.Max(0, -Swing(t)), Hat: 7 * Swing(t, 0.2f)));
}
