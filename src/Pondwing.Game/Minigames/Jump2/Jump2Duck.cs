using Pondwing.Game.Minigames.Sky;
using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Jump2;

/// <summary>
/// The bouncing duck's body. The player tilts it; every roof it lands on sends it off the way it leans, and a landing
/// leant too far, like a fall below the view, ends the run.
/// </summary>
public sealed class Jump2Duck : Component
{
    /// <summary>Past this lean, as the rotation's z component, a landing topples the duck.</summary>
    public const float ToppleLean = 0.6f;

    /// <summary>The lean that the player cannot tilt beyond.</summary>
    public const float MostLean = 0.7f;

    /// <summary>The push away from a wall, and of a toppled duck.</summary>
    public const float WallPush = 200;

    /// <summary>The wanted direction, in degrees: 90 is upright, less leans right.</summary>
    public float angle = 90;

    /// <summary>The tilt can still be changed.</summary>
    public bool allow;

    public float rotSpeed;

    /// <summary>The duck's picture.</summary>
    public required SceneObject duck;

    private Jump2System system = null!;
    private Body rig = null!;

    public static bool left => Keyboard.IsHeld(Key.Left) || PointerSide.IsLeft || Mobile.TouchInArea(0, 0.5f);

    public static bool right => Keyboard.IsHeld(Key.Right) || PointerSide.IsRight || Mobile.TouchInArea(0.5f, 1);

    /// <summary>The z component of the body's rotation: the sine of half its turn, below 0 when it leans right.</summary>
    public float Lean => MathF.Sin(float.Ieee754Remainder(Transform.Angle, 360) * MathF.PI / 360);

    /// <summary>Where a bounce sends the duck.</summary>
    public Vector2 Heading => Vector2.UnitX.Rotate(angle);

    protected override void OnStart()
    {
        system = Jump2System.Find();
        rig = Owner.Require<Body>();
        allow = true;
        rotSpeed = system.rotationSpeed;
        angle = 90;
        MobileControls.LeftRight(turn: true);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale < 0.5f)
        {
            return;
        }

        if (Transform.Position.Y < -GetSizeMinigameCamera.height / 2 && allow)
        {
            allow = false;
            Sound.Play(Cue.Fall);
            system.GameOver();
        }

        if (allow)
        {
            if (right && Lean > -MostLean)
            {
                angle -= rotSpeed;
            }
            else if (left && Lean < MostLean)
            {
                angle += rotSpeed;
            }
        }

        Transform.Rotate(float.Ieee754Remainder(angle - 90 - Transform.Angle, 360) / 2);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        float lean = Lean;
        if (MathF.Abs(lean) > ToppleLean)
        {
            Topple(lean < 0 ? 1 : -1);
            return;
        }

        string name = collision.Other.Owner.Name;
        if (name == Jump2System.LeftWall || name == Jump2System.RightWall)
        {
            rig.AddForce(new Vector2(name == Jump2System.LeftWall ? WallPush : -WallPush, 0));
            return;
        }

        foreach (var _ in collision.Points)
        {
            rig.AddForce(Heading * system.jumpPower);
        }

        if (allow)
        {
            setPlay(duck, ActingList.jumpWing, 1);
            Sound.Play(Cue.Bounce, pitch: 0.9f + (0.2f * MathF.Abs(lean)));
            Effects.Dust(collision.Point);
        }
    }

    private void Topple(int side)
    {
        rig.AddForce(new Vector2(side * WallPush, 0));
        if (!allow)
        {
            return;
        }

        allow = false;
        setPlay(duck, ActingList.fall, 1);
        Sound.Play(Cue.Hit);
        Effects.Stars(Transform.Position.XY);
        system.GameOver();
    }
}
