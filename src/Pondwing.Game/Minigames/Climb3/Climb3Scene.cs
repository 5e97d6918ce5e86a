using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Climbing;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Canyon Hop: from wall to wall past spurs and brambles, with a view that does not wait.</summary>
public sealed class Climb3Scene : IScene
{
    /// <summary>Experience is paid by the unit of height, so the size of the world sets the pace.</summary>
    public const float WorldScale = 3;

    private const float ViewHalfHeight = 5 * WorldScale;
    private const float GroundY = -3 * WorldScale;
    private const float DuckScale = 0.6f * WorldScale, DuckRadius = 0.46f * WorldScale;

    /// <summary>Together they carry the duck across in a little over a quarter of a second.</summary>
    private const float DuckMass = 0.5f, JumpForce = 900;

    private const float FirstSpeed = 9, SpeedGain = 0.15f;

    public void Build()
    {
        Glacier.Outdoors(ViewHalfHeight, GroundY).Owner.Add(new Body { Kind = BodyKind.Kinematic });
        Scenery.Ground(Glacier.Theme, GroundY, left: -20, right: 20).Scaled(WorldScale);
        MinigameFrame.Add();
        Climb3Canyon.AddTemplates();
        new SceneObject("Terrain").Add<Climb3Terrain>();

        // The first piece of canyon moves the duck the rest of the way to the right wall.
        var start = new Vector2((CanyonPlan.HalfWidth * WorldScale) - DuckRadius - Climb3Terrain.StartShift.X, 0);
        var picture = MinigameFrame.Duck().At(start + Climb3Terrain.StartShift).Scaled(DuckScale)
            .Acting(ActingList.climb);
        new SceneObject("Player").At(start).With(
            new Body { Mass = DuckMass, GravityScale = 0, FreezeRotation = true, Continuous = true },
            new CircleCollider { Radius = DuckRadius, Friction = 0 },
            new Climb3Control { duck = picture });
        new SceneObject(SpawnerSystem.ObjectName).Add(new Climb3System
        {
            sceneSpeed = FirstSpeed,
            increaseSpeed = SpeedGain,
            jumpSpeed = JumpForce,
            reduceSpeed = 0.6f,
            chanceSpownCoin = 62,
        });
    }
}
