/*
 * Supplies the swimming and diving loops and the two moves between them, which DuckClips turns
 * into clips. The moves start and end on the loops' own first poses, so a change to Swim or Dive
 * carries over to them and the joins stay smooth.
 */
using static Pondwing.Game.Data.DuckMotion;

namespace Pondwing.Game.Data;

/// <summary>What a duck does on the water and under it.</summary>
internal static class WaterMotions
{
    /// <summary>
    /// The legs kick in opposition, twice a cycle, each between -78 and 18.
    /// </summary>
    public static DuckMotion Swim => Cycle(0.8f, t => new(
        Y: -0.04f + (0.05f * Swing(t)), Tilt: 3.5f * Swing(t, 0.2f), Stretch: 0.025f * Swing(t, 0.1f),
        Head: -4 * Swing(t, 0.3f), Wing: 6 + (6 * Swing(t, 0.35f)), Leg: -30 + (48 * Swing(2 * t)),
        FarLeg: -30 - (48 * Swing(2 * t)), Hat: 2 * Swing(t, 0.45f)));

    /// <summary>Low and level, so that it also serves as a slide along the ground.</summary>
    public static DuckMotion Dive => Cycle(0.5f, t => new(
        Y: -0.2f, Tilt: 3 * Swing(t), Stretch: -0.18f + (0.03f * Swing(t, 0.15f)), Lean: 28,
        Head: 26 - (4 * Swing(t, 0.2f)), Wing: 20 * Swing(t, 0.3f), FarWing: 20 + (20 * Swing(t, 0.3f)),
        Leg: -88 + (26 * Swing(2 * t)), FarLeg: -88 - (26 * Swing(2 * t)), Hat: 9 + (3 * Swing(t, 0.4f))));

    public static DuckMotion Drift => Cycle(2, t => new(
        Y: -0.1f + (0.06f * Swing(t)), Tilt: 3 * Swing(t, 0.25f), Stretch: -0.1f + (0.02f * Swing(t)), Lean: 20,
        Head: 18 + (4 * Swing(t, 0.35f)), Wing: 14 + (12 * Swing(t, 0.4f)), Leg: -62 + (12 * Swing(t)),
        FarLeg: -54 - (12 * Swing(t)), Hat: 3 * Swing(t, 0.5f)));

    /// <summary>
    /// The third key overshoots the dive, with the near leg at -120 against -88, before easing into
    /// it.
    /// </summary>
    public static DuckMotion SwimToDive => Through(
        (0, Swim.First),
        (0.06f, new(Y: 0.08f, Stretch: 0.1f, Tilt: 8, Jaw: 20, Wing: 55, FarWing: 65, Leg: -30)),
        (0.2f, Dive.First with { Tilt = -14, Stretch = -0.24f, Wing = -20, Leg = -120, Hat = 16 }),
        (0.35f, Dive.First));

    /// <summary>
    /// Breaks the surface at 0.14, sinks to -0.1, then settles into the swim.
    /// </summary>
    public static DuckMotion DiveToSwim => Through(
        (0, Dive.First),
        (0.14f, new(Y: 0.14f, Tilt: 14, Stretch: 0.13f, Head: 10, Jaw: 26, Wing: 70, FarWing: 85, Leg: -40, Hat: -8)),
        (0.28f, new(Y: -0.1f, Tilt: -4, Stretch: -0.09f, Head: -8, Wing: -10, FarLeg: -60, Hat: 6)),
        (0.4f, Swim.First));
}
