/*
 * Supplies the climbing motions as variations on one clinging pose, which DuckClips turns into
 * clips. Haul adds the hand-over-hand pull that Wall and RopeUp share, while RopeStill and
 * RopeDown change the clinging pose directly.
 */
using static Pondwing.Game.Data.DuckMotion;

namespace Pondwing.Game.Data;

/// <summary>How a duck climbs a wall or a rope in front of it, with its wings for arms.</summary>
internal static class ClimbingMotions
{
    /// <summary>
    /// Negative wing angles escape the WingLift scaling: -150 turns the shoulder by the full 150,
    /// where +150 would turn it by only 112.5.
    /// </summary>
    private static readonly DuckPose Clinging = new(
        X: -0.08f, Tilt: 48, Head: -14, Wing: -150, FarWing: -178, Reach: 0.3f, Leg: 12, FarLeg: 30);

    public static DuckMotion Wall => Cycle(0.5f, t => Haul(t) with { Jaw = 6 });

    public static DuckMotion RopeUp => Cycle(0.6f, t => Haul(t) with
    {
        Y = 0.12f * Swing(t, 0.1f),
        Stretch = 0.08f * Swing(t),
        Leg = 20 - (30 * Swing(t)),
        FarLeg = 34 - (30 * Swing(t, 0.05f)),
    });

    public static DuckMotion RopeStill => Cycle(2, t => Clinging with
    {
        Tilt = 48 + (3 * Swing(t)),
        Stretch = 0.02f * Swing(t, 0.1f),
        Head = -24 + (5 * Swing(t, 0.2f)),
        Leg = -6 + (14 * Swing(t, 0.3f)),
    });

    public static DuckMotion RopeDown => Cycle(0.4f, t => Clinging with
    {
        Tilt = 42 + (2 * Swing(2 * t)),
        Stretch = 0.07f + (0.02f * Swing(t)),
        Head = -44,
        Jaw = 16,
        Wing = -172 + (5 * Swing(2 * t)),
        Leg = 45 + (12 * Swing(t)),
        FarLeg = 55 - (12 * Swing(t)),
        Hat = 8 + (4 * Swing(2 * t)),
    });

    /// <summary>
    /// The wings swing in opposition, the near one between -182 and -114. The body bobs at 2 * t,
    /// so it rises once for each wing's pull.
    /// </summary>
    private static DuckPose Haul(float t) => Clinging with
    {
        Y = 0.06f * Swing(2 * t),
        Tilt = 48 + (4 * Swing(t)),
        Stretch = 0.04f * Swing(2 * t, 0.1f),
        Head = -14 + (5 * Swing(2 * t, 0.25f)),
        Wing = -148 - (34 * Swing(t)),
        FarWing = -160 + (34 * Swing(t)),
        Leg = 14 - (36 * Swing(t)),
        FarLeg = 20 + (36 * Swing(t)),
        Hat = 3 * Swing(2 * t, 0.4f),
    };
}
