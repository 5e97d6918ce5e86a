using Pondwing.Game.Minigames.Sky;
using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Fly2;

/// <summary>The duck's body: it keeps up with the view, climbs and dives, and is gone once it is left behind.</summary>
public sealed class Fly2Player : Component
{
    /// <summary>How far left of the middle of the view the duck flies.</summary>
    public const float Station = 3;

    /// <summary>The speed that a duck adds when it is behind its place.</summary>
    public const float CatchUp = 4;

    public const float SmoothTime = 0.2f;

    private const float Ceiling = 2.2f;
    private const float ClimbShare = 0.15f;

    /// <summary>The forward speed that it is making for.</summary>
    public float speed;

    /// <summary>Cleared when the duck starts. Nothing reads them: the ceiling alone limits a climb.</summary>
    public bool allowUp, allowDown;

    private readonly RookAPI_LiveOnFrame frame = new();
    private Fly2System systemClass = null!;
    private Body rig = null!;
    private Vector2 currentVelocity;

    /// <summary>The speed of a climb or a dive. It grows with the flight's, so the slope stays the same.</summary>
    public float flySpeed => systemClass.duckSpeed * rig.Velocity.X * ClimbShare;

    public bool left => PointerSide.IsLeft;

    public bool right => PointerSide.IsRight;

    protected override void OnStart()
    {
        (systemClass, rig) = (Fly2System.Find(), Owner.Require<Body>());
        (allowUp, allowDown) = (false, false);
        MobileControls.ShowControls(MobileControls.Type.leftRightCurved);
    }

    protected override void OnFrame()
    {
        bool isBehind = rig.Position.X < CameraFinder.main.Transform.Position.X - Station;
        speed = systemClass.sceneSpeed + (isBehind ? CatchUp : 0);
        float climb = Keyboard.IsHeld(Key.Up) || left ? (rig.Position.Y < Ceiling ? flySpeed : 0)
            : Keyboard.IsHeld(Key.Down) || right ? -flySpeed
            : 0;
        rig.Velocity = Smoothing.Follow(rig.Velocity, new Vector2(speed, climb), ref currentVelocity, SmoothTime);
        Transform.SetRotation(rig.Velocity.ToAngle());

        frame.GetPosOnFrame(Owner.Require<CircleCollider>().Bounds);
        if (frame.right > frame.width)
        {
            Owner.Destroy();
        }
    }
}
