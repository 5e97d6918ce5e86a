using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Run4;

/// <summary>
/// The duck that keeps up with the view: it jumps and slides when told, and is lost when it drops behind.
/// </summary>
public sealed class Run4Control : Component
{
    // The values of the status.
    public const int Running = 0, Jumping = 1, Sliding = 2;

    // The requests.
    public const string Up = "up", Down = "down";

    public const float RunningRadius = 1;

    /// <summary>How far left of the view's middle the duck runs. From further back it catches up.</summary>
    public const float UsualLag = 1.5f;

    private const float SlidingRadius = 0.5f;
    private const float CatchUpSpeed = 1;
    private const float LostMargin = 0.5f;
    private const float SlidingLift = 0.3f;

    /// <summary>A duck that rises faster than this is taking off, whatever floor it still touches.</summary>
    private const float TakeOffSpeed = 1;

    /// <summary>The duck's picture.</summary>
    public required SceneObject duck;

    public int status;

    /// <summary>The duck's speed in this frame, before a slide's boost.</summary>
    public float speed;

    private Run4System sys = null!;
    private Body rig = null!;

    /// <summary>Called when the view has left the duck behind.</summary>
    public Action? Lost { get; init; }

    private Vector2 Feet => Transform.Position.XY.SetY(Run4Scene.GroundY);

    /// <summary>Jumps or slides, if the duck is running.</summary>
    public void Control(string id)
    {
        if (status != Running || !this.IsAlive())
        {
            return;
        }

        if (id == Up)
        {
            Begin(Jumping, ActingList.jumpWing, Cue.Jump);
            rig.AddForce(new Vector2(0, sys.jumpPower));
        }
        else if (id == Down)
        {
            Begin(Sliding, ActingList.slide_down, Cue.Whoosh);
            SetSizeCollider(SlidingRadius);
            sys.SceneSlide();
        }
    }

    public void SetSizeCollider(float radius) => Owner.Require<CircleCollider>().Radius = radius;

    protected override void OnStart()
    {
        sys = Stage.Require(SpawnerSystem.ObjectName).Require<Run4System>();
        rig = Owner.Require<Body>();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Up) || Keyboard.WentDown(Key.Down))
        {
            Control(Keyboard.WentDown(Key.Up) ? Up : Down);
        }

        var view = Camera.Main!.View;
        var place = Transform.Position;
        if (place.X < view.Left - LostMargin)
        {
            Owner.Destroy();
            sys.GameOver();
            Lost?.Invoke();
        }

        speed = sys.sceneSpeed + (place.X < view.Centre.X - UsualLag ? CatchUpSpeed : 0);
        rig.Velocity = rig.Velocity with { X = speed + sys.slideUpSpeed };
        duck.Transform.SetPos(place.XY.AddY(sys.slideUpSpeed == 0 ? 0 : SlidingLift));
        if (status == Sliding && sys.slideUpSpeed == 0)
        {
            SetSizeCollider(RunningRadius);
            status = Running;
            setPlay(duck, ActingList.run, 0);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var kind = collision.Other.Owner.Name[0];
        if (status == Jumping && kind is ('1' or '2'))
        {
            setPlay(duck, ActingList.run, 0);
        }

        if (kind != 'f' && MathF.Abs(collision.Normal.X) > MathF.Abs(collision.Normal.Y))
        {
            Sound.Play(Cue.Hit, volume: 0.7f);
            Effects.Stars(collision.Point, scale: 0.7f);
        }

        OnCollisionStay(collision);
    }

    // Also while the contact lasts: a jump under an obstacle never leaves the floor, and so would never land.
    protected override void OnCollisionStay(Collision collision)
    {
        if (status == Jumping && collision.Other.Owner.Name[0] == 'f' && rig.Velocity.Y < TakeOffSpeed)
        {
            status = Running;
            setPlay(duck, ActingList.run, 0);
            Sound.Play(Cue.Land, volume: 0.6f);
            Effects.Dust(Feet);
        }
    }

    private void Begin(int move, ActingList acting, Cue sound)
    {
        status = move;
        setPlay(duck, acting, 1);
        Sound.Play(sound);
        Effects.Dust(Feet);
    }
}
