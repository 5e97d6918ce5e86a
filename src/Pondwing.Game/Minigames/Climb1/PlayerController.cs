using Pondwing.Game.Minigames.Climbing;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Runs the duck along the floors. On a ladder it climbs by itself, and can still be steered off it.</summary>
public sealed class PlayerController() : PlayerController<miniGameDuckClimbOne>(PictureLift)
{
    public const float PictureLift = 0.175f;

    private const float CheckBarAbove = 10;

    public bool onLadder;
    public float climbSpeed;

    /// <summary>The vertical speed given on a ladder. Nothing reads it.</summary>
    public float climbVelocity;

    /// <summary>Its collider, which a ladder or a hatch turns into a trigger.</summary>
    public Collider coll = null!;

    private float gravityStore;
    private bool wasOnLadder;

    public static bool isClimb1 => Stage.SceneName == "Climb1";

    protected override float? CheckBarLead => isClimb1 ? CheckBarAbove : null;

    protected override ActingList Gait => onLadder || rigid2D.Velocity.X != 0 ? ActingList.run : ActingList.stand;

    protected override void OnCreate()
    {
        base.OnCreate();
        (coll, gravityStore) = (Owner.Require<Collider>(), rigid2D.GravityScale);
    }

    protected override void OnStep()
    {
        Steer();
        rigid2D.GravityScale = onLadder ? 0 : gravityStore;
        if (onLadder)
        {
            rigid2D.Velocity = rigid2D.Velocity with { Y = climbVelocity = climbSpeed };
        }

        if (onLadder != wasOnLadder)
        {
            wasOnLadder = onLadder;
            Sound.Play(onLadder ? Cue.Step : Cue.Jump, volume: 0.6f);
            Snow.Burst(Transform.Position.XY.AddY(-Climb1Scene.DuckRadius), scale: 0.7f);
        }
    }
}
