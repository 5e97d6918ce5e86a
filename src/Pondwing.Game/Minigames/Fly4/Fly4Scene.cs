using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.miniGameDuckFlyFour;
using Pondwing.Game.Minigames.Sky;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;
using static Pondwing.Game.Minigames.Sky.SkyHazard;

namespace Pondwing.Game.Minigames.Fly4;

/// <summary>Sky Slalom: the duck is dragged through a course over a mountain lake, with a storm at its tail.</summary>
public sealed class Fly4Scene : IScene
{
    private const float ViewHalfHeight = 3.6f, LakeY = -2.85f, ShoreY = -3;
    private const float DuckScale = 0.5f, DuckRadius = 0.38f;

    /// <summary>Enough that a duck left to itself is carried off by an obstacle, and does not slip round it.</summary>
    private const float DuckFriction = 0.3f;

    private const float HalfGap = 1.15f;

    /// <summary>How far the storm reaches into the view, and how far beyond it the pieces are recycled.</summary>
    private const float StormReach = 0.8f, RecyclingDistance = 3;

    /// <summary>100 experience a minute, after the scene's multiplier.</summary>
    private const float ScorePerFrame = 0.04f;

    private const float CoinPercent = 18;

    /// <summary>An obstacle's y is the height of a way through it.</summary>
    private static readonly (float GapY, (SkyHazard Hazard, float Y)[] Parts)[] Obstacles =
    [
        (2.1f, [(Spire, -HalfGap)]),
        (-1.8f, [(Crag, HalfGap)]),
        (0, [(Spire, -HalfGap), (Thunder, HalfGap)]),
        (-1.9f, [(Island, HalfGap + 1.2f)]),
        (0.9f, [(Tower, -HalfGap), (Gondola, HalfGap)]),
    ];

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Mountains);
        var camera = Camera.Create(ViewHalfHeight);
        AreaBackground.Passing(theme, ShoreY, Fly4Camera.BackgroundName);
        Scenery.Water(theme, LakeY, depth: 2);
        SkyEffects.AddWind(camera);

        new SceneObject(Fly4Camera.CourseName).Add(new Body { Kind = BodyKind.Kinematic });
        var course = camera.Owner.Add(new Fly4Camera
        {
            objs = [.. Obstacles.Select(Obstacle)],
            coin = CoinPiece(),
            coinRespawnPercent = CoinPercent,
        });
        float edge = camera.View.Left;
        AddBar("Losing Bar", edge + StormReach, new Fly4Destroyer { cam = course, isOverBar = true });
        AddBar("Recycling Bar", edge - RecyclingDistance, new Fly4Destroyer { cam = course });
        Pictures.Create("minigames/fly4/storm", 20).At(edge, 0)
            .With(new Sway { Period = 1.3f, Drift = new Vector2(0.05f, 0.12f) });

        MinigameFrame.Duck().Scaled(DuckScale).Acting(ActingList.flyLoop).WithWingsSpread();
        var player = new SceneObject(Fly4Player.ObjectName).At(-1.5f, 0).With(
            new Body { GravityScale = 0, FreezeRotation = true, Continuous = true },
            new CircleCollider { Radius = DuckRadius, Friction = DuckFriction }, new Bumps())
            .Add(new Fly4Player { scoreIncreaseRate = ScorePerFrame });
        MinigameFrame.Add().Group("Play Area").With(new Image { Colour = Colour.Clear }, new Fly4PlayArea(player));
    }

    private static SceneObject Obstacle((float GapY, (SkyHazard Hazard, float Y)[] Parts) plan)
    {
        var piece = new SceneObject("Obstacle").Inactive().At(0, plan.GapY);
        foreach (var (hazard, y) in plan.Parts)
        {
            hazard.AddTo(piece, 0, y);
        }

        return piece;
    }

    /// <summary>A taken coin touches nothing, so the slot has a marker of its own for the recycling bar.</summary>
    private static SceneObject CoinPiece()
    {
        var piece = new SceneObject("Coin Slot").Inactive();
        Coin.Create("Coin", piece, Fly4Player.ObjectName);
        new SceneObject("Marker", piece).Add(new CircleCollider { Radius = Coin.Radius, IsTrigger = true });
        return piece;
    }

    /// <param name="face">The x of its right side.</param>
    private static void AddBar(string name, float face, Fly4Destroyer bar) => new SceneObject(name).At(face - 1, 0)
        .With(new BoxCollider { Size = new Vector2(2, 30), IsTrigger = true }, bar);
}
