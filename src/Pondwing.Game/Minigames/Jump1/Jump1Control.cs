using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Jump1;

/// <summary>The duck on the pile: it runs left and right, and jumps from the ground or from a box's top.</summary>
public sealed class Jump1Control : Component
{
    /// <summary>The region on top of each box that lets a duck coming down onto it jump again.</summary>
    public const string JumpRegion = "allow jump";

    /// <summary>The duck's body.</summary>
    public const string PlayerName = "Player";

    /// <summary>How far below the view the duck may drop before it is lost.</summary>
    private const float LostBelowView = 0.5f;

    private readonly RookAPI_LiveOnFrame frame = new();

    /// <summary>The duck's picture, "DuckMaster".</summary>
    public required SceneObject duck;

    /// <summary>The way that the duck runs: -1 left, 0 not at all, 1 right.</summary>
    public int side;

    /// <summary>The running speed, taken from the system at the start.</summary>
    public float speed;

    /// <summary>A jump is allowed, although the duck is moving up or down: it has just come down onto a box.</summary>
    public bool allowJump;

    /// <summary>The animation component of the duck's picture.</summary>
    public DuckSpriteAnimationControl AnimControl = null!;

    private Body rig = null!;
    private Jump1System systemClass = null!;

    /// <summary>A finger in the leftmost quarter of the screen, or the left arrow.</summary>
    public static bool left => Mobile.TouchInArea(0, 0.25f) || Keyboard.IsHeld(Key.Left);

    /// <summary>A finger in the second quarter, or the right arrow.</summary>
    public static bool right => Mobile.TouchInArea(0.25f, 0.5f) || Keyboard.IsHeld(Key.Right);

    /// <summary>A finger put down in the right half in this frame, or the up arrow or space pressed.</summary>
    public static bool jump =>
        Mobile.TouchDownInArea(0.5f, 1) || Keyboard.WentDown(Key.Up) || Keyboard.WentDown(Key.Space);

    /// <summary>Whether the duck may jump now: it is at rest, or has just come down onto a box.</summary>
    public bool CanJump => rig.Velocity.Y == 0 || allowJump;

    /// <summary>Sets one part of the velocity: "x" to the running way times a speed, "y" to a value.</summary>
    public void AddVelocity(string axis, float num) => rig.Velocity = axis switch
    {
        "x" => rig.Velocity with { X = side * num },
        "y" => rig.Velocity with { Y = num },
        _ => rig.Velocity,
    };

    protected override void OnStart()
    {
        rig = Owner.Require<Body>();
        AnimControl = duck.Require<DuckSpriteAnimationControl>();
        systemClass = Stage.Require(SpawnerSystem.ObjectName).Require<Jump1System>();
        speed = systemClass.duckSpeed;
        side = 0;
        allowJump = true;
        MobileControls.LeftRightJump();
    }

    protected override void OnFrame()
    {
        if (Clock.Scale < 0.5f)
        {
            return;
        }

        systemClass.score += systemClass.exp;
        side = right ? 1 : left ? -1 : 0;
        AddVelocity("x", speed);
        Pose();

        frame.GetPosOnFrame(Owner.Get<CircleCollider>()?.Bounds ?? default);
        if (frame.top - LostBelowView > frame.height)
        {
            Remove();
            systemClass.GameOver();
            Sound.Play(Cue.Fall);
            return;
        }

        if (jump && CanJump)
        {
            AddVelocity("y", 0);
            allowJump = false;
            rig.AddForce(new Vector2(0, systemClass.duckJump));
            Sound.Play(Cue.Jump, volume: 0.7f);
            Effects.Dust(Transform.Position.XY - new Vector2(0, Owner.Require<CircleCollider>().Radius));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == JumpRegion && other.Transform.Position.Y < Transform.Position.Y)
        {
            allowJump = true;
        }
    }

    private void Pose()
    {
        if (CanJump)
        {
            setPlay(duck, side != 0 ? ActingList.run : ActingList.stand, side != 0 ? 0 : 1);
        }
        else
        {
            setPlay(duck, ActingList.jumpWing, 1);
        }

        if (side != 0)
        {
            duck.Transform.SetScaleX(MathF.Abs(duck.Transform.LocalScale.X) * side);
        }
    }
}
