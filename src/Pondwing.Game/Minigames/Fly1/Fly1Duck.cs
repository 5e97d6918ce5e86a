/*
 * Carries the player through one run. After LaunchDelay, Launch gives the body gravity and an
 * upward speed; from then on OnFrame bends the sideways speed toward the held side and turns the
 * duck along its path, while OnTriggerEnter renews the rise from the food's own speed value. Until
 * started is set, OnFrame does nothing. Fly_1_GameSystem counts down the same LaunchDelay before
 * it shows the wings.
 */
using Pondwing.Game.Minigames.Sky;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Fly1;

/// <summary>The duck's body: launched once, steered sideways, and thrown up again by every snack.</summary>
public sealed class Fly1Duck : Component
{
    /// <summary>A food throws the duck up at this many times its lift.</summary>
    public const float SpeedPerLift = 40;

    /// <summary>What a frame of steering adds to the sideways speed.</summary>
    public const float Push = 0.5f;

    public const float FastestDrift = 10;
    public const float LaunchDelay = 0.5f;

    private const float LaunchSpeed = 20, FastestRise = 35;
    private const float EdgeMargin = 1.5f, EdgeBrake = 0.9f;

    /// <summary>The launch has happened.</summary>
    public bool started;

    private Body body = null!;

    public bool left => PointerSide.IsLeft;

    public bool right => PointerSide.IsRight;

    protected override void OnStart()
    {
        body = Owner.Require<Body>();
        MobileControls.ShowControls(MobileControls.Type.leftRight);
        Delayer.DoAfterDelay(LaunchDelay, Launch);
    }

    protected override void OnFrame()
    {
        if (!started)
        {
            return;
        }

        var view = CameraFinder.main.View;
        float drift = Steer(body.Velocity.X, -1, body.Position.X - view.Left, left);
        drift = Steer(drift, 1, view.Right - body.Position.X, right);
        body.Velocity = new Vector2(drift.Clamp(-FastestDrift, FastestDrift), body.Velocity.Y.Min(FastestRise));
        Transform.SetRotation(body.Velocity.ToAngle() - 90);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<Fly_1_Food>() is not { } food)
        {
            return;
        }

        float lift = SpeedPerLift * food.speed;
        Log.Info($"{food.Owner.Name} - {lift.ToText()}");
        // The greater speed wins, so a berry's 0.36 * 40 = 14.4 does not slow a duck still rising
        // at 18.
        body.Velocity = body.Velocity.SetY(lift.Max(body.Velocity.Y));
        Sound.Play(Cue.Eat);
        Sound.Play(lift >= LaunchSpeed ? Cue.Boost : Cue.Flap);
    }

    /// <summary>
    /// Within EdgeMargin of the edge on this side, holding is ignored and speed toward the edge
    /// loses a tenth per frame: 10 becomes 9, then 8.1. Speed away from it is kept.
    /// </summary>
    private static float Steer(float drift, int side, float toEdge, bool isHeld) =>
        toEdge < EdgeMargin ? (drift * side > 0 ? drift * EdgeBrake : drift)
        : isHeld ? drift + (side * Push)
        : drift;

    private void Launch()
    {
        if (this.IsAlive())
        {
            (started, body.Velocity, body.GravityScale) = (true, new Vector2(0, LaunchSpeed), 1);
            Sound.Play(Cue.Bounce);
            Effects.Dust(body.Position);
        }
    }
}
