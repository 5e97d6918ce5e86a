/*
 * Moves the guide step by step, partly through its body and partly by setting its position.
 * OnStart pushes it down, its own gravity turns the fall into a rise, and OnStep ends that swoop
 * by zeroing gravity and velocity. Separately, its height eases toward the gap of Fly2System's
 * topObs whenever that obstacle is near enough, even during the swoop. Forward speed follows the
 * scene's, with a boost while it is behind the middle of the view.
 */
using Velk;

namespace Pondwing.Game.Minigames.Fly2;

/// <summary>The guide: it swoops in, then leads through every gap and leaves a dotted trail.</summary>
public sealed class Fly2Npc : Component
{
    public const string DotName = "white_dot";

    private const float SwoopForce = 500;

    /// <summary>Its gravity pulls upward, out of the swoop, and is switched off once it rises this fast.</summary>
    private const float SwoopEndSpeed = 3;

    private const float SightDistance = 20;
    private const float SlowSpeed = 5, FastSpeed = 20, SlowSmoothTime = 0.5f, FastSmoothTime = 0.2f;
    private const float DotSeconds = 0.2f;

    public float speed;

    private Fly2System systemClass = null!;
    private Body rig = null!;
    private SceneObject pointPref = null!;
    private float delayNewPoint, currentVelocity;
    private Vector2 oldPos;

    protected override void OnStart()
    {
        (systemClass, rig, pointPref) = (Fly2System.Find(), Owner.Require<Body>(), Stage.Require(DotName));
        rig.AddForce(new Vector2(0, -SwoopForce));
        oldPos = rig.Position;
    }

    protected override void OnStep()
    {
        if (Clock.Scale == 0)
        {
            return;
        }

        bool isBehind = rig.Position.X < CameraFinder.main.Transform.Position.X;
        speed = systemClass.sceneSpeed + (isBehind ? Fly2Player.CatchUp : 0);
        if (rig.Velocity.Y > SwoopEndSpeed)
        {
            (rig.GravityScale, rig.Velocity) = (0, Vector2.Zero);
        }

        rig.Velocity = rig.Velocity with { X = speed };
        if (systemClass.topObs is { } next && next.IsAlive()
            && next.Transform.Position.X - rig.Position.X < SightDistance)
        {
            Log.Debug($"{speed}");
            // Faster flight leaves less time per gap, so the easing shortens: at speed 12.5,
            // halfway from 5 to 20, it is 0.35 seconds.
            float time = Scalar.Blend(SlowSmoothTime, FastSmoothTime, Scalar.Progress(SlowSpeed, FastSpeed, speed));
            Transform.SetPosY(Smoothing.Follow(
                rig.Position.Y, next.Transform.Position.Y, ref currentVelocity, time, delta: Clock.StepDelta));
        }

        if (Every.Passed(ref delayNewPoint, DotSeconds, Clock.StepDelta))
        {
            pointPref.Clone(Transform.Position).Named("Trail Dot").Add<Run3Obstacle>();
        }

        // The height is set directly and doesn't show in the velocity, so the heading comes from
        // the distance moved since the last step.
        Transform.SetRotation((rig.Position - oldPos).ToAngle());
        oldPos = rig.Position;
    }
}
