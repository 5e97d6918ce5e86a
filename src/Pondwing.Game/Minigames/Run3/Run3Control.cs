using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Run3;

/// <summary>
/// The running duck: makes the move that the player asks for, and falls when an obstacle wants another.
/// </summary>
public sealed class Run3Control : Component
{
    // The values of the status. A move has the number of the obstacle type that it passes.
    public const int Running = 0, Slide = 1, LowJump = 2, MiddleJump = 3, HighJump = 4;

    /// <summary>The height of the duck's middle on the ground.</summary>
    public const float RunningY = -2.5f;

    /// <summary>How far ahead of the duck the camera aims.</summary>
    public const float CameraLead = 4;

    private const float JumpSeconds = 1;
    private const float SpeedShedPerStep = 0.15f;
    private const float CameraEasing = 1 / 8f;

    private static readonly Key[][] MoveKeys =
    [
        [Key.A, Key.Keypad1, Key.Digit1], [Key.S, Key.Keypad2, Key.Digit2],
        [Key.D, Key.Keypad3, Key.Digit3], [Key.F, Key.Keypad4, Key.Digit4],
    ];

    /// <summary>The duck's picture.</summary>
    public required SceneObject duck;

    /// <summary>A jump's height over its course, both from 0 to 1.</summary>
    public required Curve jumpCurve;

    /// <summary>The move being made.</summary>
    public int status;

    /// <summary>The duck has fallen.</summary>
    public bool fall;

    /// <summary>The main camera, which follows the duck, and its body, if it has one; nothing moves the body.</summary>
    public Camera cam = null!;

    public Body? rigCam;

    /// <summary>Not used: the camera eases after the duck by the way left to go.</summary>
    public float lastXCam;

    private Run3System sys = null!;
    private Body rig = null!;
    private float speed;
    private bool isRising;

    private Vector2 Feet => Transform.Position.XY.SetY(Run3Scene.GroundY);

    public static float JumpHeight(int move) => move switch { LowJump => 1.2f, MiddleJump => 1.6f, _ => 2.3f };

    /// <summary>Starts a move, unless one is being made.</summary>
    public void Control(int id)
    {
        if (status != Running || fall || id is < Slide or > HighJump)
        {
            return;
        }

        status = id;
        speed = sys.duckSpeed + (id == Slide ? sys.slideSpeed : sys.jumpSpeed);
        setPlay(duck, id == Slide ? ActingList.swimToDive : ActingList.jumpWing, 1);
        Sound.Play(id == Slide ? Cue.Whoosh : Cue.Jump, pitch: 0.7f + (id * 0.1f));
        Effects.Dust(Feet);
        if (id != Slide)
        {
            Delayer.Animate(JumpSeconds, progress => FollowJump(progress, JumpHeight(id)));
        }
    }

    protected override void OnStart()
    {
        sys = Stage.Require(SpawnerSystem.ObjectName).Require<Run3System>();
        rig = Owner.Require<Body>();
        (cam, rigCam) = (Camera.Main!, Camera.Main!.Owner.Get<Body>());
        speed = sys.duckSpeed;
    }

    protected override void OnFrame()
    {
        int pressed = Array.FindIndex(MoveKeys, static keys => Array.Exists(keys, Keyboard.WentDown));
        Control(pressed + 1);
    }

    protected override void OnStep()
    {
        if (fall)
        {
            return;
        }

        rig.Velocity = rig.Velocity with { X = speed };
        if (speed > sys.duckSpeed)
        {
            speed -= SpeedShedPerStep;
        }
        else
        {
            speed = sys.duckSpeed;
            if (status == Slide)
            {
                RunOn();
            }
        }

        var eye = cam.Transform;
        eye.MoveX((Transform.Position.X + CameraLead - eye.Position.X) * CameraEasing);
        sys.AddScore();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        char kind = other.Owner.Name[0];
        if (kind == 'c' || kind - '0' == status || fall || sys.immortal)
        {
            return;
        }

        fall = true;
        rig.Velocity = rig.Velocity with { X = 0 };
        setPlay(duck, ActingList.fall, 1);
        duck.Require<DuckSpriteManagement>().Kill();
        Sound.Play(Cue.Hit);
        Effects.Stars(Transform.Position.XY);
        sys.GameOver();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A duck that takes off on a seam touches the next floor piece, which is no landing.
        if (collision.Other.Owner.Name[0] != 'f' && !fall && status >= LowJump && !isRising)
        {
            RunOn();
            Sound.Play(Cue.Land, volume: 0.6f);
            Effects.Dust(Feet);
        }
    }

    private void FollowJump(float progress, float height)
    {
        if (this.IsAlive())
        {
            isRising = progress < 0.5f;
            Transform.SetPosY((jumpCurve.Evaluate(progress) * height) + RunningY);
        }
    }

    private void RunOn()
    {
        status = Running;
        setPlay(duck, ActingList.run, 0);
    }
}
