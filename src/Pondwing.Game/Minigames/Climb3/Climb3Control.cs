using Pondwing.Game.Minigames.Climbing;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Climb3;

/// <summary>The duck in the canyon: it presses itself against one wall as it climbs, and jumps to the other.</summary>
public sealed class Climb3Control : Component
{
    public const string Left = "left", Right = "right";

    private const float ClingForce = 50;
    private const float RegripImpulse = 30;
    private const float KeptBelowView = 1;

    /// <summary>A step's rise below this is a duck that is stuck, and has no direction of travel.</summary>
    private const float LeastRise = 0.02f;

    private readonly RookAPI_LiveOnFrame frame = new();

    /// <summary>The duck's picture, which trails the body.</summary>
    public required SceneObject duck;

    /// <summary>The system sets these every step.</summary>
    public float speed = 2, reduceSpeed, jumpSpeed;

    /// <summary>The wall that the duck holds or is heading for: -1 the left, 1 the right.</summary>
    public int side = 1;

    public bool slowdown;

    /// <summary>The picture's tilt while it clings. Nothing turns it from 0: the picture follows the travel instead.</summary>
    public float angle;

    /// <summary>Set to 2 when the duck starts. Nothing reads it.</summary>
    public float delaySpeed;

    private Body rig = null!;
    private Vector2 lastPos;

    public static bool leftDown => Mouse.WentDown && PointerFromMiddle < 0;

    public static bool rightDown => Mouse.WentDown && PointerFromMiddle > 0;

    private static float PointerFromMiddle =>
        CameraFinder.main.GetWorldMousePosition().X - CameraFinder.main.Transform.Position.X;

    /// <summary>The name of the wall on one side.</summary>
    public static string WallOn(int side) => side < 0 ? "L" : "R";

    /// <summary>The name of a slow section on one side.</summary>
    public static string SlowOn(int side) => side < 0 ? "Slow L" : "Slow R";

    public void Jump(string id)
    {
        rig.Velocity = rig.Velocity with { X = 0 };
        slowdown = false;
        side = id == Left ? -1 : 1;
        rig.AddForce(new Vector2(side * jumpSpeed, 0));
        duck.Transform.SetScaleX(MathF.Abs(duck.Transform.LocalScale.X) * side);
        Sound.Play(Cue.Jump, volume: 0.7f, pan: side * 0.3f);
        Snow.Burst(rig.Position, Climb3Scene.WorldScale);
    }

    protected override void OnStart()
    {
        rig = Owner.Require<Body>();
        (lastPos, delaySpeed) = (rig.Position, 2);
        rig.AddForce(new Vector2(ClingForce, 0));
        MobileControls.ShowControls(MobileControls.Type.leftRight);
    }

    protected override void OnFrame()
    {
        // Forces would pile up behind the tutorial, where no step spends them.
        if (Clock.Scale == 0)
        {
            return;
        }

        if (slowdown)
        {
            rig.Velocity = new Vector2(side, speed * reduceSpeed);
        }
        else
        {
            rig.AddForce(new Vector2(side * ClingForce, 0));
            rig.Velocity = rig.Velocity with { Y = speed };
        }

        if (Keyboard.WentDown(Key.Left) || leftDown)
        {
            Jump(Left);
        }
        else if (Keyboard.WentDown(Key.Right) || rightDown)
        {
            Jump(Right);
        }

        frame.GetPosOnFrame(Owner.Get<CircleCollider>()?.Bounds ?? default);
        if (frame.top - KeptBelowView > frame.height)
        {
            Owner.Destroy();
        }
    }

    protected override void OnStep()
    {
        duck.Transform.Position = Vector3.Lerp(duck.Transform.Position, Transform.Position, 0.5f);

        // Going straight up counts too, or the duck would keep the slant of its last jump all the way up a sheer wall.
        if (rig.Position.Y - lastPos.Y > LeastRise)
        {
            duck.Transform.Angle = (lastPos - rig.Position).Heading() + 90;
        }

        lastPos = rig.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == SlowOn(side))
        {
            slowdown = true;
            Sound.Play(Cue.Quack, volume: 0.7f, pitch: 1.2f);
            Effects.Stars(rig.Position, Climb3Scene.WorldScale * 0.7f);
        }
    }

    protected override void OnTriggerExit(Collider other) =>
        slowdown &= other.Owner.Name != SlowOn(-1) && other.Owner.Name != SlowOn(1);

    protected override void OnCollisionExit(Collision collision)
    {
        if (!slowdown && collision.Other.Owner.Name == WallOn(side))
        {
            rig.AddImpulse(new Vector2(side * RegripImpulse, 0));
        }
    }
}
