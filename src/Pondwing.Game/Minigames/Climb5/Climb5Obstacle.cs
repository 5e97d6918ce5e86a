using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Velk;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb5;

/// <summary>A snowball thrown at the duck, give or take a little: one that hits knocks it off the cliff.</summary>
public sealed class Climb5Obstacle : Component
{
    /// <summary>Units a frame.</summary>
    public const float Speed = 0.04f;

    /// <summary>How far above or below the duck a throw may be aimed.</summary>
    public const float Spread = 3;

    private const float FarAway = 20;
    private static readonly Vector2 Knock = new(-2.5f, 3);

    public required SceneObject player;

    public float speed;

    /// <summary>The direction of flight, in degrees.</summary>
    public float angle;

    /// <summary>The step that it makes each frame.</summary>
    public Vector2 Step => Vectors.FromHeading(angle) * speed;

    protected override void OnStart()
    {
        speed = Speed;
        var way = player.Transform.Position.XY.AddY(Rng.Range(-Spread, Spread)) - Transform.Position.XY;
        angle = way.ToAngle();
        if (way.X != 0 && way.Y != 0)
        {
            Transform.SetRotation(angle);
        }
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
        {
            return;
        }

        Transform.SetPos(Transform.Position.XY + Step);
        if (Vector2.Distance(Transform.Position.XY, CameraFinder.main.Transform.Position.XY) > FarAway)
        {
            Owner.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name != SetNames.PlayerTag || other.Body is not { GravityScale: 0 } body)
        {
            return;
        }

        body.GravityScale = 1;
        body.Velocity = Knock;
        var duck = other.Owner.Children.FirstOrDefault(child => child.Get<DuckSpriteManagement>() is not null);
        if (duck is not null)
        {
            setPlay(duck, ActingList.fall, 0);
        }

        Effects.Stars(Transform.Position.XY);
        Sound.Play(Cue.Hit);
        Owner.Destroy();
    }
}
