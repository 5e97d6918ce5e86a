/*
 * Plays the course from a plan written as nested lazy sequences, one value a frame: true to run,
 * false to stand. The course goes through neighbouring ledges and yields a piece for each
 * obstacle, and steering flattens the pieces and takes one step at a time. Because nothing is
 * computed ahead, the scene is searched and the jumps are made at the moment the duck gets there;
 * turning the sequences into lists would break that.
 */
using Pondwing.Game.World;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Takes the older final race ledge by ledge: waits for spouts and rafts, and hops over barrels and shots.
/// </summary>
public sealed class OldFinalRaceBot() : PlatformBot(OldFinalRaceScene.RunSpeed)
{
    private const float JumpLength = 4.9f;
    private const float AirSeconds = 1;
    private const float JumpWobble = 0.5f;
    private const float LandingMargin = 1.1f;
    private const float WaitingDistance = 1.1f;
    private const int JumpFrames = 12;

    private readonly area_6_final_script race = Stage.FindComponent<area_6_final_script>()!;
    private IEnumerator<bool>? plan;
    private float lastJump;

    private float X => Ahead(race.rb.Position.X);

    private bool CanJump => Clock.Time > lastJump + AirSeconds - 0.1f;

    protected override bool Steer()
    {
        plan ??= Course().SelectMany(steps => steps).GetEnumerator();
        // The plan does not advance until the delay has run out. Once it is used up, the duck just
        // keeps running.
        return race.delaystart <= 0 && (!plan.MoveNext() || plan.Current);
    }

    private static List<T> Between<T>(float left, float right)
        where T : Component =>
        [.. Stage.FindComponents<T>()
            .Where(found => found.Transform.Position.X > left && found.Transform.Position.X < right)];

    /// <summary>Goes on running or standing, frame by frame, until something holds.</summary>
    private static IEnumerable<bool> Until(Func<bool> done, bool runs)
    {
        while (!done())
        {
            yield return runs;
        }
    }

    private IEnumerable<IEnumerable<bool>> Course()
    {
        foreach (var (from, to) in OldFinalRaceLevel.Ledges.Zip(OldFinalRaceLevel.Ledges.Skip(1)))
        {
            var edge = from.Right;
            if (edge == to.Left)
            {
                // Ledges that touch leave no gap: only a rise needs jumps, and an empty piece is
                // passed over within the same frame.
                yield return to.Top > from.Top ? PassCannon(from) : [];
                continue;
            }

            if (Between<area_6_point>(edge, to.Left) is [var spout])
            {
                yield return Until(() => X > edge - WaitingDistance - 0.5f, runs: true);
                yield return Until(() => IsQuiet(spout), runs: false);
            }

            if (Between<area_6_leftright>(edge, to.Left) is [var raft])
            {
                yield return Until(() => X > edge - WaitingDistance, runs: true);
                // The raft must be about one jump ahead when the duck comes down: from 10, its
                // foreseen place has to lie between 14 and 15.8.
                yield return Until(
                    () => CanJump && MathF.Abs(PlaceOf(raft, AirSeconds) - X - JumpLength) < 0.9f, runs: false);
                Jump();
                yield return Until(() => Clock.Time > lastJump + AirSeconds, runs: true);
                yield return Until(() => PlaceOf(raft, 0) > to.Left - 3, runs: false);
                Jump();
                continue;
            }

            foreach (var barrel in Between<BasicAnimationScript>(edge, to.Left))
            {
                yield return Leap(edge, barrel.Transform.Position.X);
                // The leap aims at the barrel's middle, so its right side is the edge from which
                // the next leap starts.
                edge = barrel.Transform.Position.X + (OldFinalRaceLevel.BarrelWidth / 2);
            }

            // A higher ledge moves the aim to the right by its rise, which delays the take-off.
            yield return Leap(edge, to.Left + LandingMargin + (to.Top - from.Top));
        }
    }

    /// <summary>
    /// A fire with no body, or one falling at 2 or faster, does not hold the duck back.
    /// </summary>
    private bool IsQuiet(area_6_point spout) =>
        spout.timecount > 0.9f
        && Between<area6_deathhit>(spout.Transform.Position.X - 0.1f, spout.Transform.Position.X + 0.1f)
            .TrueForAll(fire => fire.Owner.Get<Body>() is not { Velocity.Y: > -2 });

    /// <summary>
    /// Assumes a steady speed, and adds the reaction time because the hand acts that much later.
    /// </summary>
    private float PlaceOf(area_6_leftright raft, float later) =>
        raft.rb.Position.X + (raft.rb.Velocity.X * (Reaction.Seconds + later));

    private IEnumerable<bool> Leap(float edge, float landing)
    {
        // Chosen once for each leap. With the edge at 10 and the landing at 14, it is the lesser
        // of 9.8 and 9.1, give or take 0.5.
        var takeOff = MathF.Min(edge - 0.2f, landing - JumpLength) + Wobble(JumpWobble);
        while (X < takeOff || !CanJump)
        {
            yield return true;
        }

        Jump();
    }

    private IEnumerable<bool> PassCannon(Ledge alley)
    {
        while (X < alley.Right + 0.5f)
        {
            var isShotNear = Between<area6_deathhit>(X + 2, X + 5.2f).Exists(fire => fire.rotation);
            // Near the end of the alley it jumps even without a shot, to get up the rise.
            if (CanJump && (isShotNear || X > alley.Right - 3))
            {
                Jump();
            }

            yield return true;
        }
    }

    private void Jump()
    {
        // After a wait the duck is standing, so the jump needs the right key held to carry it
        // forward.
        Hand.SetKey(Key.Right, true);
        Hand.Tap(Key.Up, JumpFrames);
        lastJump = Clock.Time;
    }
}
