/*
 * Moves the duck as a small state machine held in status. Dive and Jump, called by keys or
 * buttons, start a leap through Leap; FollowStatus watches for the moment when the duck turns
 * back, and returns it to Swimming once it crosses the upper water line. In between, a collision
 * may put it on or under wood, where it stays until it crosses the line or leaps again. Sideways
 * it rides on the view's speed, with the steering added, and it is destroyed when it falls too far
 * behind.
 */
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Swim1;

/// <summary>The duck on the river: steers within the view, dives under and jumps over what floats by.</summary>
public sealed partial class Swim1Control : Component
{
    // The values of the status.
    public const string Swimming = "swim", Diving = "dive", Jumping = "jump";
    public const string OnWood = "on wood", UnderWood = "under wood";

    private const float LeapForce = 450, LeapGravity = 2;
    private const float RightMargin = 1, LeftMargin = 0.5f;
    private const float BackPaddle = 2, BackRun = 4;
    private const float RightingDegreesPerSecond = 100, RisingTurn = 1.5f, FallingTurn = -2;
    private const float SplashSize = 0.55f;
    private const float SpeedSmoothing = 0.1f;

    /// <summary>The steering speed.</summary>
    public float duckSpeed;

    public string status = Swimming;

    private readonly RookAPI_LiveOnFrame frame = new();
    private Swim1System sys = null!;
    /// <summary>The duck's own speed in this frame, on top of the view's.</summary>
    public float targetSpeed;

    /// <summary>A smoothed copy of the duck's speed, for the scene to read.</summary>
    public float speed;

    /// <summary>The lower line of the water, if the scene has one; the duck needs only the upper.</summary>
    public SceneObject? waterline2;

    private SceneObject duck = null!, waterline1 = null!;

    private Body rig = null!;
    /// <summary>
    /// The first two stay set for as long as a direction is held. The third is false from the start
    /// of a leap until the duck turns back, and lets MeetWood change the status.
    /// </summary>
    private bool rightSpeed, leftSpeed, allowCheckHit;

    private float WaterLine => waterline1.Transform.Position.Y;

    public void MoveRight() => rightSpeed = true;

    public void MoveLeft() => leftSpeed = true;

    public void NoMoveRight() => rightSpeed = false;

    public void NoMoveLeft() => leftSpeed = false;

    public void Dive()
    {
        if (status is Swimming or UnderWood)
        {
            Leap(Diving, direction: -1, Cue.Bubble);
        }
    }

    public void Jump()
    {
        if (status is Swimming or OnWood)
        {
            Leap(Jumping, direction: 1, Cue.Jump);
        }
    }

    protected override void OnStart()
    {
        GetSizeMinigameCamera.checkCameraScope();
        sys = Stage.FindComponent<Swim1System>()!;
        (duck, waterline1, waterline2) = (Stage.Require("DuckMaster"), Stage.Require("Water Line1"), Stage.Find("Water Line2"));
        rig = Owner.Require<Body>();
    }

    protected override void OnFrame()
    {
        ReadKeys();
        targetSpeed = TargetSpeed();
        // As the view's speed is included, a target of 0 keeps the duck's place in the view. Y is
        // left to the leap and gravity.
        rig.Velocity = rig.Velocity with { X = sys.sceneSpeed + targetSpeed };
        speed = Scalar.Blend(speed, rig.Velocity.X, SpeedSmoothing);
        if (status is Swimming or UnderWood)
        {
            Transform.Rotation = Rotations.Approach(
                Transform.Rotation, Quaternion.Identity, RightingDegreesPerSecond * Clock.Delta);
        }

        FollowStatus();
        frame.GetPosOnFrame(Owner.Get<CircleCollider>()?.Bounds ?? default);
        // The value of right grows as the duck drops back, and exceeds the width once its box has
        // passed the left edge; the margin allows another half unit.
        if (frame.right - LeftMargin > GetSizeMinigameCamera.width)
        {
            Sound.Play(Cue.Fall);
            Owner.Destroy();
        }

        Log.Debug($"status = {status} , VELO = {rig.Velocity.Y}");
    }

    private void ReadKeys()
    {
        // Keys and the Move methods share these flags, so a direction lasts until its release. A
        // key pressed and released within one frame leaves the flag false.
        rightSpeed = (rightSpeed || Keyboard.WentDown(Key.Right)) && !Keyboard.WentUp(Key.Right);
        leftSpeed = (leftSpeed || Keyboard.WentDown(Key.Left)) && !Keyboard.WentUp(Key.Left);
        if (Keyboard.WentDown(Key.Down))
        {
            Dive();
        }
        else if (Keyboard.WentDown(Key.Up))
        {
            Jump();
        }
    }

    private float TargetSpeed()
    {
        var (view, x) = (Camera.Main!.View, Transform.Position.X);
        // Right wins when both are held, even at the right margin, where it yields 0.
        if (rightSpeed)
        {
            return view.Right - x < RightMargin ? 0 : duckSpeed;
        }

        // With a duckSpeed of 3, paddling back gives -5, and running back on wood gives -9.
        float backward = BackPaddle + duckSpeed + (status == OnWood ? BackRun : 0);
        return leftSpeed && x >= view.Left + LeftMargin ? -backward : 0;
    }

    private void FollowStatus()
    {
        float height = Transform.Position.Y - WaterLine;
        switch (status)
        {
            case Swimming:
                (rig.GravityScale, rig.Velocity) = (0, rig.Velocity with { Y = 0 });
                // With the line at y 0, a duck at 0.8 goes to 0.1 and then to 0.0125, so it
                // settles on the surface within a few frames.
                Transform.SetPosY(height / 8);
                if (Transform.Rotation.Z == 0)
                {
                    setPlay(duck, ActingList.swim, 0);
                }

                break;
            // A dive starts with a downward speed under reversed gravity, so a positive speed
            // means that the duck is on its way up. Until then no case matches and the leap runs
            // on untouched. The turn is a fixed step per frame, unlike the righting in OnFrame,
            // which scales with time.
            case Diving when rig.Velocity.Y > 0:
                Transform.Turn(RisingTurn);
                allowCheckHit = true;
                SwimOnIf(height > 0, ActingList.diveToSwim);
                break;
            case Jumping when rig.Velocity.Y < 0:
                Transform.Turn(FallingTurn);
                allowCheckHit = true;
                SwimOnIf(height < 0, ActingList.diveToSwim);
                break;
            case OnWood:
                SwimOnIf(height < 0, ActingList.swim);
                // Takes off a quarter of the remaining tilt each frame: 40 degrees become 30, then
                // 22.5.
                Transform.Turn(Scalar.TurnBetween(Transform.Angle, 0) / 4);
                break;
            case UnderWood:
                SwimOnIf(height > 0, ActingList.swim);
                break;
        }
    }

    private void SwimOnIf(bool hasCrossedLine, ActingList act)
    {
        if (hasCrossedLine)
        {
            // The leap's gravity and speed remain until the Swimming case clears them in the next
            // frame.
            status = Swimming;
            setPlay(duck, act, 1);
            Splash();
        }
    }

    /// <summary>A dive is a jump upside down: the water lifts the duck back as gravity brings it down.</summary>
    private void Leap(string leap, float direction, Cue cue)
    {
        // The on-screen buttons outlast the duck.
        if (!this.IsAlive())
        {
            return;
        }

        // This has to be tested before the status is overwritten below. A leap from wood makes no
        // splash.
        if (status == Swimming)
        {
            Splash();
        }

        (allowCheckHit, status) = (false, leap);
        // Without this, speed left from an earlier move would add to the force or eat into it, and
        // leaps would differ in height.
        rig.Velocity = rig.Velocity with { Y = 0 };
        Transform.Angle = 0;
        setPlay(duck, ActingList.swimToDive, 1);
        rig.AddForce(new Vector2(0, direction * LeapForce));
        rig.GravityScale = direction * LeapGravity;
        Sound.Play(cue);
    }

    private void Splash() => WaterEffects.Splash(new Vector2(Transform.Position.X, WaterLine - 0.1f), SplashSize);
}
