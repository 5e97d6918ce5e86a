using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Jump3;

/// <summary>
/// The duck on the trampoline, "Player": it bounces, spins as the player asks, and follows the trick that it is set.
/// In the older game it has no trick display and no timer, and only tells its board what the player did.
/// </summary>
public sealed partial class Jump3Control : Component
{
    public const string Idle = "idle", InAir = "in air", Landing = "landing";

    /// <summary>The object whose collider throws the duck back up.</summary>
    public const string TrampolineName = "Trampoline";

    /// <summary>Below this height the duck is on the trampoline.</summary>
    public const float ZoneTop = -1;

    /// <summary>How far either way from an angle a duck still faces it.</summary>
    public const float FacingTolerance = 45;

    public const float BounceForce = 450;
    public const float ScorePerTrick = 10;

    private const float TurnSmoothing = 0.1f;
    private const float CreditShare = 0.5f;

    /// <summary>Below this time scale the game is held, as behind the tutorial.</summary>
    private const float HeldScale = 0.5f;

    public Body rig = null!;

    /// <summary>A spin key or a half of the screen is held.</summary>
    public bool allowRotRight, allowRotLeft;

    /// <summary>The older game's board that is linked to the duck, if any.</summary>
    public Jump3Example? example;

    /// <summary>Degrees a second.</summary>
    public float rotSpeed = 450;

    /// <summary>Kept for the older game's boards; nothing reads it.</summary>
    public Jump3Example? exClass;

    /// <summary>The older game's system, when the scene has one; nothing reads it.</summary>
    public Jump3System? systemClass;

    /// <summary>The trick on display. Without one the duck only bounces and spins.</summary>
    public TaskInterface? taskInterface;

    /// <summary>In degrees: the spin that the player has asked for, counted anticlockwise from upright.</summary>
    public float targetRotation;

    /// <summary>The state of the smoothing that turns the body toward <see cref="targetRotation"/>.</summary>
    public float currentVelocity;

    public RookAPI_Timer? timer;

    /// <summary>In degrees: the spin asked for since the duck left the trampoline.</summary>
    public float airAngle;

    public string state = Idle;

    /// <summary>The duck has not yet begun to fall since it left the trampoline.</summary>
    public bool goingUp;

    private bool InZone => rig.Position.Y < ZoneTop;

    /// <summary>Whether the body is turned less than the tolerance either way from an angle.</summary>
    public bool Faces(float angle) => MathF.Abs(Scalar.TurnBetween(Transform.Angle, angle)) < FacingTolerance;

    protected override void OnStart()
    {
        rig = Owner.Require<Body>();
        taskInterface?.NewTask();
        systemClass = Stage.Find(SpawnerSystem.ObjectName)?.Get<Jump3System>();
        rotSpeed = 450;
        allowRotLeft = allowRotRight = false;
        MobileControls.ShowControls(MobileControls.Type.leftRightCurved);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale < HeldScale || MinigameEnd.IsFinished)
        {
            return;
        }

        taskInterface?.Refresh();
        RunTimer();
        ReadInput();
        Spin();
        if (taskInterface is not null)
        {
            FollowTrick(taskInterface);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Name != TrampolineName)
        {
            return;
        }

        rig.AddForce(new Vector2(0, BounceForce));
        Sound.Play(Cue.Bounce, volume: 0.6f, pitch: 0.95f + (Rng.Value * 0.1f));
        Effects.Dust(rig.Position - new Vector2(0, 0.4f));
        if (example.IsAlive())
        {
            example.CheckSign();
        }
    }

    private void RunTimer()
    {
        if (timer is null)
        {
            return;
        }

        if (!timer.isActive)
        {
            timer.StartTimer();
        }

        if (timer.time < 0 && !Transition.isTransitioning)
        {
            MinigameEnd.Finish(AccessData.Skill.jump, MinigameInformationUI.score * CreditShare, Exit.Covered);
        }
    }

    private void Spin()
    {
        targetRotation += SpinInput * Clock.Delta;
        float angle = Transform.Angle;
        float aim = angle + Scalar.TurnBetween(angle, targetRotation);
        Transform.Angle = Smoothing.Follow(angle, aim, ref currentVelocity, TurnSmoothing);
    }

    /// <summary>Degrees a second, anticlockwise; clockwise wins when both are held.</summary>
    private float SpinInput => allowRotRight ? -rotSpeed : allowRotLeft ? rotSpeed : 0;
}
