using Pondwing.Game.Minigames.Run2;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Steers by the mouse to the safest place near by, or to a coin. In a thick shower it overlooks things.
/// </summary>
public sealed class Run2Bot : MinigameBot
{
    private const float SafeDistance = 1.6f, CatchDistance = 0.8f;
    private const float HeadHeight = 1.2f;
    private const int Places = 14;
    private const float PlaceGap = 0.5f;
    private const float OverlookPerDrop = 0.008f;
    private const int FramesBetweenLooks = 6;

    private readonly Dictionary<Collectible, bool> noticed = [];
    private readonly Queue<int> ordered = [];
    private float target;
    private int heading;

    protected override void Play()
    {
        // Where the duck will be once the hand has caught up with what it was told.
        var x = Stage.Require("Player").Transform.Position.X + (ordered.Sum() * Run2Scene.DuckSpeed * Clock.Delta);
        if (Clock.Frame % FramesBetweenLooks == 0)
        {
            var drops = Stage.FindComponents<Collectible>().FindAll(drop => !drop.shouldDestroyed);
            var seen = drops.FindAll(drop => Notices(drop, drops.Count));
            target = Enumerable.Range(-Places, (2 * Places) + 1).Select(n => x + (n * PlaceGap))
                .Where(place => MathF.Abs(place) < 10.5f)
                .MinBy(place =>
                    MathF.Abs(place - x) + (0.3f * MathF.Abs(place)) + seen.Sum(drop => Cost(drop, x, place)));
        }

        var way = MathF.Abs(target - x) < PlaceGap / 2 ? 0 : MathF.Sign(target - x);
        if (way != 0 && way != heading)
        {
            Hand.MoveTo(Screen.Size * new Vector2(0.5f + (way * 0.25f), 0.5f));
            heading = way;
        }

        Hand.SetPressed(way != 0);
        ordered.Enqueue(way);
        if (ordered.Count * Clock.UnscaledDelta > Reaction.Seconds)
        {
            ordered.Dequeue();
        }
    }

    private bool Notices(Collectible drop, int inTheAir)
    {
        noticed.TryAdd(drop, !Chance(OverlookPerDrop * inTheAir));
        return noticed[drop];
    }

    /// <summary>What a drop means to a duck that sets off from one place for another.</summary>
    private float Cost(Collectible drop, float from, float to)
    {
        var pull = -PhysicsWorld.Gravity.Y * Run2Scene.DropGravity;
        var (place, speed) = (drop.Transform.Position, -drop.Owner.Require<Body>().Velocity.Y);
        var height = MathF.Max(0, place.Y - Run2Scene.GroundY - HeadHeight);
        var seconds = (MathF.Sqrt((speed * speed) + (2 * pull * height)) - speed) / pull;
        var reach = MathF.Max(0, seconds - Reaction.Seconds) * Run2Scene.DuckSpeed;
        var miss = MathF.Abs(Scalar.Approach(from, to, reach) - place.X);
        return drop.isCoin ? (miss < CatchDistance ? -12 : 0) : 100 * MathF.Max(0, SafeDistance - miss);
    }
}
