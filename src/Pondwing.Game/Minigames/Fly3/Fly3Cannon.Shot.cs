using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Fly3;

public sealed partial class Fly3Cannon
{
    public const float Scale = 0.62f;

    /// <summary>The duck leaves at this many times the aim vector.</summary>
    public const float SpeedPerPower = 1.72f;

    /// <summary>The share of the aim vector from one dot to the next.</summary>
    public const float DotSpacing = 0.2f;

    /// <summary>The barrel points this far above the pointer, so that a finger does not hide the curve.</summary>
    public const float AimLift = 2;

    private const float LeastPower = 1, LeastShot = 1.01f;
    private const float SqueezeSeconds = 0.2f;

    /// <summary>Where the duck sits, in the barrel's own space.</summary>
    public static readonly Vector3 Seat = new(-0.05f, 2.15f, 0);

    private static readonly Vector2 Recoil = new(0.1f, -0.12f);

    /// <summary>The dotted curve drops by this times the square of a dot's number.</summary>
    public float gravity = 0.1f;

    public int maxPower = 7;
    public List<Transform> points = [];

    /// <summary>The fire button, in world units. A press on it does not aim.</summary>
    public Rect shootButtonArea;

    /// <summary>The aim vector: along the barrel, and as long as the power.</summary>
    public Vector2 velocity;

    /// <summary>The squash of the cannon and of the target.</summary>
    public Curve animationCurve = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));

    public void Shoot()
    {
        // A second press must not throw the duck again in mid-air.
        if (shot || velocity.Length() < LeastShot)
        {
            return;
        }

        points.ForEach(dot => dot.Owner.Destroy());
        (duckTrail.Enabled, shot) = (true, true);
        duck.Owner.SetParent(null);
        (DuckBody.Kind, DuckBody.Velocity) = (BodyKind.Dynamic, velocity * SpeedPerPower);
        Squeeze(amount => Transform.SetScale(new Vector2(Scale) + (Recoil * amount)));

        Act(ActingList.flyLoop);
        Sound.Play(Cue.Cannon);
        Effects.Dust(duck.Position.XY);
        Effects.Stars(duck.Position.XY, 0.7f);
    }

    /// <summary>Runs a squash, whose amount goes from 0 to 1 and back.</summary>
    public void Squeeze(Action<float> show) =>
        Animate(SqueezeSeconds, progress => show(Scalar.Clamp01(animationCurve.Evaluate(progress))));

    private void Load()
    {
        duck.Owner.SetParent(Owner);
        (duck.LocalPosition, duck.LocalAngle) = (Seat, 90);
        Hold(DuckBody);
        Act(ActingList.diveLoop_still);
    }

    private void Aim()
    {
        var pointer = CameraFinder.main.GetWorldMousePosition().XY;
        bool isOnButton = shootButtonArea.Contains(pointer)
            && pointer.X < shootButtonArea.Right && pointer.Y < shootButtonArea.Top;
        if (!Mouse.IsHeld || isOnButton)
        {
            return;
        }

        var pivot = Transform.Position.XY;
        var aim = pointer.AddY(AimLift) - pivot;
        float angle = Transform.Angle + (Scalar.TurnBetween(Transform.Angle, aim.ToAngle() - 90) / 2);
        angle = Scalar.TurnBetween(0, angle).Clamp(-90, 90);
        Transform.SetRotation(angle);
        velocity = Vectors.FromHeading(angle + 90) * (aim.Length() - 1).Clamp(LeastPower, maxPower);

        var start = (2 * Transform.ToWorld(Vector3.UnitY).XY) - pivot;
        for (int n = 1; n <= points.Count; n++)
        {
            points[n - 1].SetPos((start + (velocity * DotSpacing * n)).AddY(-gravity * n * n));
        }
    }
}
