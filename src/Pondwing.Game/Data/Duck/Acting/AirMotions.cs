/*
 * Supplies the flying loops, the moves into and out of them, and the winged jump, which DuckClips
 * turns into clips. A take-off runs from the neutral pose through a crouch to its loop's first
 * pose, and the landing leaves from Fly's first pose, so the joints don't jump where one clip
 * gives way to the next. The last key's time becomes the clip's length.
 */
using static Pondwing.Game.Data.DuckMotion;

namespace Pondwing.Game.Data;

/// <summary>How a duck takes off, flies and lands.</summary>
internal static class AirMotions
{
    /// <summary>
    /// With a stretch of -0.2 the duck is 0.8 as tall and, through Bulk, 1.14 as wide.
    /// </summary>
    private static readonly DuckPose Coiled = new(
        Stretch: -0.2f, Lean: 12, Crouch: 0.14f, Head: 16, Wing: 75, FarWing: 90, Reach: 0.15f);

    public static DuckMotion Fly => Cycle(0.4f, t => new(
        Y: -0.09f * Swing(t, 0.08f), Tilt: -4, Stretch: -0.05f + (0.04f * Swing(t, 0.15f)), Lean: 14,
        Head: 18 + (4 * Swing(t, 0.25f)), Wing: 10 + (62 * Swing(t)), FarWing: 42 + (48 * Swing(t, 0.04f)),
        Reach: 0.12f, Leg: -74 + (9 * Swing(t, 0.3f)), FarLeg: -64 + (9 * Swing(t, 0.4f)),
        Hat: 6 + (3 * Swing(t, 0.4f))));

    /// <summary>
    /// The legs swing against each other here, while in Fly they trail almost together. Swing must
    /// get a whole multiple of t, or the loop's ends won't meet.
    /// </summary>
    public static DuckMotion FlyUp => Cycle(0.3f, t => new(
        Y: -0.08f * Swing(t, 0.08f), Tilt: 26, Stretch: 0.06f + (0.05f * Swing(t, 0.6f)),
        Head: 8 + (4 * Swing(t, 0.25f)), Jaw: 10, Wing: 34 + (62 * Swing(t)), FarWing: 60 + (46 * Swing(t, 0.04f)),
        Reach: 0.15f, Leg: -48 + (14 * Swing(t, 0.3f)), FarLeg: -38 - (14 * Swing(t, 0.3f)),
        Hat: 3 * Swing(t, 0.4f)));

    public static DuckMotion StandToFly => TakeOff(Fly.First);

    public static DuckMotion StandToFlyUp => TakeOff(FlyUp.First);

    public static DuckMotion FlyToStand => Through(
        (0, Fly.First),
        (0.14f, new(Y: 0.25f, Tilt: 20, Head: -14, Wing: 85, FarWing: 100, Reach: 0.2f, Leg: 30, FarLeg: 42)),
        (0.26f, new(Y: 0.08f, Tilt: 10, Stretch: 0.08f, Head: -8, Wing: -30, Leg: 16, FarLeg: 22)),
        (0.36f, new(Stretch: -0.2f, Lean: 10, Crouch: 0.12f, Wing: 35, FarWing: 40, Hat: -8)),
        (0.55f, default));

    /// <summary>A spring and two flaps, ending with the feet out for the landing.</summary>
    public static DuckMotion Jump => Through(
        (0, new(Stretch: -0.14f, Wing: 30, FarWing: 40)),
        (0.1f, new(Tilt: 12, Stretch: 0.16f, Jaw: 18, Wing: -40, Reach: 0.25f, Leg: -50, FarLeg: -35, Hat: 8)),
        (0.24f, new(Tilt: 8, Stretch: 0.05f, Jaw: 12, Wing: 85, FarWing: 100, Reach: 0.3f, Leg: -55, FarLeg: 25)),
        (0.38f, new(Stretch: -0.04f, Wing: -35, Reach: 0.25f, Leg: -20, FarLeg: 40, Hat: -5)),
        (0.52f, new(Tilt: -5, Wing: 80, FarWing: 95, Reach: 0.3f, Leg: 25, FarLeg: -20, Hat: -4)),
        (0.7f, new(Stretch: 0.03f, Wing: 30, FarWing: 40, Reach: 0.1f, Leg: 12, FarLeg: 18)));

    /// <summary>
    /// The third key keeps the loop's tilt, lean, head and reach, and overrides only the parts that
    /// show the spring.
    /// </summary>
    private static DuckMotion TakeOff(DuckPose flying) => Through(
        (0, default),
        (0.12f, Coiled),
        (0.24f, flying with { Y = 0.3f, Stretch = 0.16f, Wing = -50, FarWing = -10, Leg = -35, Hat = 12 }),
        (0.4f, flying));
}
