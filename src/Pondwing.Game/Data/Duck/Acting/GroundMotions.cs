/*
 * Supplies the motions for standing, running, eating, falling, looking, crouching and sliding,
 * which DuckClips turns into clips. Stand and Run are cycles whose ends meet; the rest ease
 * through fixed keys. Eat and SlideUp finish in the neutral pose because standing follows them,
 * whereas the last key of Fall, LookUp, LookDown, PreJump and SlideDown is the pose the duck then
 * holds.
 */
using static Pondwing.Game.Data.DuckMotion;

namespace Pondwing.Game.Data;

/// <summary>What a duck does on its feet, and off them.</summary>
internal static class GroundMotions
{
    /// <summary>Flat on the belly with the chin up: about half as high as standing.</summary>
    private static readonly DuckPose Sliding = new(
        Y: -0.24f, Stretch: -0.22f, Lean: 26, Head: 28, Wing: -12, Leg: -100, FarLeg: -88, Hat: 10);

    /// <summary>
    /// The pose in which Fall ends and stays; its two keys before that are variations on it.
    /// </summary>
    private static readonly DuckPose KnockedOver = new(
        X: -0.1f, Y: -0.27f, Tilt: 48, Head: -34, Jaw: 16, Wing: -30, Leg: 38, FarLeg: 62, Hat: 16);

    /// <summary>
    /// The growing lags, from 0 for the stretch to 0.3 for the hat, pass each breath up through the
    /// body.
    /// </summary>
    public static DuckMotion Stand => Cycle(2, t => new(
        Stretch: 0.022f * Swing(t), Lean: 1.5f * Swing(t, 0.1f), Head: 3 * Swing(t, 0.15f),
        Wing: 4 * Swing(t, 0.2f), Hat: 1.5f * Swing(t, 0.3f)));

    /// <summary>
    /// Hop(2 * t) peaks at t = 0.25 and 0.75, just when the legs are spread to 62 and -62, so the
    /// duck is highest in mid-stride and down as the legs pass.
    /// </summary>
    public static DuckMotion Run => Cycle(0.4f, t => new(
        Y: 0.16f * Hop(2 * t), Tilt: -6, Stretch: 0.06f * Swing(2 * t, 0.2f), Lean: 5 + (4 * Swing(t)),
        Head: 9 + (5 * Swing(2 * t, 0.35f)), Jaw: 5, Wing: 18 + (26 * Swing(t, 0.1f)),
        FarWing: 30 - (30 * Swing(t, 0.1f)), Leg: 62 * Swing(t), FarLeg: -62 * Swing(t),
        Hat: 3 + (4 * Swing(2 * t, 0.5f))));

    /// <summary>
    /// Two bites: the bill opens at 0.24 and 0.42 and is shut at 0.32 and 0.52, where the body
    /// leans furthest.
    /// </summary>
    public static DuckMotion Eat => Through(
        (0, default),
        (0.1f, new(Lean: -6, Head: 8, Jaw: 26, Stretch: 0.04f)),
        (0.24f, new(X: 0.08f, Lean: 40, Crouch: 0.08f, Head: -12, Jaw: 28, Wing: 20, Stretch: -0.05f, Hat: 8)),
        (0.32f, new(X: 0.08f, Lean: 46, Crouch: 0.1f, Head: -14, Wing: 26, Stretch: -0.08f, Hat: -7)),
        (0.42f, new(X: 0.05f, Lean: 28, Head: -2, Jaw: 22, Wing: 8)),
        (0.52f, new(X: 0.08f, Lean: 46, Crouch: 0.1f, Head: -14, Wing: 26, Stretch: -0.08f, Hat: -7)),
        (0.72f, new(Lean: -10, Head: 24, Jaw: 16, Wing: 30, Stretch: 0.09f, Hat: 8)),
        (0.84f, new(Lean: -4, Head: 10, Stretch: -0.04f)),
        (1, default));

    /// <summary>
    /// After the landing at 0.46 the body bounces from -0.2 up to -0.1 before it settles at -0.27.
    /// </summary>
    public static DuckMotion Fall => Through(
        (0, new(Stretch: -0.2f, Jaw: 10)),
        (0.16f, new(X: -0.1f, Y: 0.6f, Tilt: 35, Stretch: 0.14f, Head: 12, Jaw: 32, Wing: 80, FarWing: 110, Leg: 50)),
        (0.32f, new(X: -0.15f, Y: 0.4f, Tilt: 80, Jaw: 32, Wing: -20, FarWing: 60, Leg: -20, FarLeg: 60, Hat: -10)),
        (0.46f, KnockedOver with { Tilt = 66, Stretch = -0.14f, Y = -0.2f, Head = -10, Leg = 70, Hat = 24 }),
        (0.6f, KnockedOver with { Y = -0.1f, Tilt = 42, Head = -42, Wing = 10, FarLeg = 30 }),
        (0.75f, KnockedOver));

    /// <summary>
    /// The head dips to -6 first, swings past its mark to 32 and settles at 27, the angle that is
    /// held.
    /// </summary>
    public static DuckMotion LookUp => Through(
        (0, default),
        (0.12f, new(Head: -6, Stretch: -0.05f)),
        (0.36f, new(Lean: -15, Head: 32, Jaw: 14, Stretch: 0.09f, Wing: -14, Hat: 8)),
        (0.6f, new(Lean: -12, Head: 27, Jaw: 10, Stretch: 0.05f, Wing: -8, Hat: 3)));

    /// <summary>
    /// Mirrors LookUp: a small lift, an overshoot to -20, then -16 held.
    /// </summary>
    public static DuckMotion LookDown => Through(
        (0, default),
        (0.12f, new(Head: 6, Stretch: 0.04f)),
        (0.36f, new(Lean: 26, Head: -20, Stretch: -0.07f, Wing: 26, Hat: -8)),
        (0.6f, new(Lean: 22, Head: -16, Stretch: -0.03f, Wing: 16, Hat: -3)));

    /// <summary>Ends coiled, for the racer waits in this pose until it springs.</summary>
    public static DuckMotion PreJump => Through(
        (0, default),
        (0.08f, new(Stretch: 0.07f, Wing: -15)),
        (0.26f, new(Stretch: -0.26f, Lean: 18, Crouch: 0.18f, Head: 26, Wing: 55, FarWing: 65, Hat: -6)),
        (0.4f, new(Stretch: -0.21f, Lean: 14, Crouch: 0.16f, Head: 26, Wing: 45, FarWing: 55)));

    /// <summary>
    /// Squashes to -0.3 on landing, then eases to the -0.22 of Sliding.
    /// </summary>
    public static DuckMotion SlideDown => Through(
        (0, new(Stretch: 0.05f, Wing: 30)),
        (0.06f, new(Y: 0.05f, Lean: 24, Head: 16, Wing: 60, FarWing: 70, Leg: -50, FarLeg: -30, Hat: 12)),
        (0.15f, Sliding with { Stretch = -0.3f, Hat = -6 }),
        (0.3f, Sliding));

    /// <summary>
    /// Starts from the very pose in which SlideDown ends, so the two join.
    /// </summary>
    public static DuckMotion SlideUp => Through(
        (0, Sliding),
        (0.14f, new(Y: 0.22f, Stretch: 0.13f, Lean: -8, Wing: 60, FarWing: 75, Leg: 25, FarLeg: -20, Hat: -8)),
        (0.26f, new(Stretch: -0.1f, Wing: 10, Hat: 5)),
        (0.35f, default));
}
