using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Jump2;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Works out where the duck will come down, picks the roof to bounce to from there, and leans for it with the arrow
/// keys while in the air, letting go a little early for the keys still on their way.
/// </summary>
public sealed class Jump2Bot : MinigameBot
{
    /// <summary>How far inside the view's right edge a roof must lie before the duck makes for it.</summary>
    private const float Lookout = 1.5f;

    /// <summary>The steepest lean it asks of the duck, in degrees from upright, well short of toppling.</summary>
    private const float SteepestLean = 45;

    private const float AimError = 0.45f;

    private readonly Queue<int> recent = [];
    private Vector2 lastLanding = new(float.NaN);
    private float target;

    protected override Reaction Reaction => new(6, 10);

    protected override void Play()
    {
        if (Stage.Find("Player") is not { } duck || Stage.Find(SpawnerSystem.ObjectName) is null)
        {
            return;
        }

        var control = duck.Require<Jump2Duck>();
        var body = duck.Require<Body>();
        var roofs = Roofs();
        float landingY = roofs[0].Top + duck.Require<CircleCollider>().Radius;
        float gravity = -PhysicsWorld.Gravity.Y * body.GravityScale;
        float landingX = Landing(body.Position, body.Velocity, landingY, gravity);

        // A new target once for every flight, with an error of the eye.
        if (MathF.Abs(landingX - lastLanding.X) > 0.3f || body.Velocity.Y > 0 != lastLanding.Y > 0)
        {
            target = Target(roofs, landingX) + Wobble(AimError);
        }

        lastLanding = new Vector2(landingX, body.Velocity.Y);

        float speed = control.Heading.Length() * Jump2System.Find().jumpPower * Clock.StepDelta / body.Mass;
        float reach = (target - landingX) * gravity / (speed * speed);
        float lean = MathF.Asin(Math.Clamp(reach, -1, 1)) / 2 * 180 / MathF.PI;
        float wanted = 90 - Math.Clamp(lean, -SteepestLean, SteepestLean);

        float coming = control.angle + (recent.Sum() * control.rotSpeed);
        int side = MathF.Abs(wanted - coming) < control.rotSpeed ? 0 : MathF.Sign(wanted - coming);
        Hand.SetKey(Key.Left, side > 0);
        Hand.SetKey(Key.Right, side < 0);
        recent.Enqueue(side);
        if (recent.Count * Clock.UnscaledDelta > Reaction.Seconds)
        {
            recent.Dequeue();
        }
    }

    /// <summary>The tops of the roofs, from left to right.</summary>
    private static List<Rect> Roofs() => [.. Jump2System.Roofs().Select(Jump2System.TopOf).OrderBy(top => top.Left)];

    private static float Landing(Vector2 at, Vector2 velocity, float y, float gravity)
    {
        // The later root of at.Y + vy t - g t² / 2 = y.
        float b = velocity.Y, c = at.Y - y;
        float root = MathF.Sqrt(MathF.Max(0, (b * b) + (2 * gravity * c)));
        return at.X + (velocity.X * (b + root) / gravity);
    }

    /// <summary>The next roof's middle once it is well in view, or else the middle of the one landed on.</summary>
    private static float Target(List<Rect> roofs, float landingX)
    {
        var view = Camera.Main!.View;
        int on = roofs.FindIndex(top => landingX < top.Right);
        if (on < 0)
        {
            return landingX;
        }

        if (on + 1 < roofs.Count && roofs[on + 1].Centre.X < view.Right - Lookout && landingX > roofs[on].Left)
        {
            return roofs[on + 1].Centre.X;
        }

        return roofs[on].Centre.X;
    }
}
