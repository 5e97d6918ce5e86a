using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Run3;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Run4;

/// <summary>
/// Over and Under: the duck jumps and slides across a farm, with a swarm of bees at the edge of the view.
/// </summary>
public sealed class Run4Scene : IScene
{
    public const float GroundY = -2.2f;

    private const string Art = "minigames/run4/";
    /// <summary>Wide enough that a duck held up at the start has over three seconds to get free before the bees.</summary>
    private const float ViewHalfHeight = 5.4f;
    private const float DuckScale = 0.6f;

    /// <summary>The first obstacle stands half a view from the origin; starting further back gives a run-up.</summary>
    private const float StartX = -8;

    private const float ParkedX = -60;
    private const float FloorWidth = 24;

    /// <summary>The room under a raised obstacle: enough for a sliding duck only.</summary>
    private const float Clearance = 0.95f;

    /// <summary>A jump or a slide fits into this up to a speed of 12, which comes after a minute and a half.</summary>
    private const float ClosestGap = 10.5f;

    private const float ScorePerFrame = 0.025f;
    private const int ObstacleOrder = 0, BeeOrder = 20;

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Grassland);
        var camera = Camera.Create(ViewHalfHeight).Owner.At(StartX, 0, -10).With(new Body { GravityScale = 0 });
        AreaBackground.Following(theme, GroundY);
        Scenery.Props(theme, GroundY, largest: PropSize.Small);
        Scenery.Ground(theme, GroundY);
        AddBees(camera);

        var floor = new SceneObject("floor").At(StartX, GroundY - 1)
            .With(new BoxCollider { Size = new(FloorWidth, 2) });
        new SceneObject("Terrain").Add(new Run3Terrain { floorPref = floor, imageFloor = floor });
        Obstacle(1, "trough", width: 1.5f, bottom: 0, top: 0.9f);
        Obstacle(2, "barrel", width: 1.05f, bottom: 0, top: 1.25f);
        Obstacle(3, "board", width: 1.4f, bottom: Clearance, top: 3.6f);
        Obstacle(4, "henhouse", width: 1.8f, bottom: Clearance, top: 3.4f);

        // A gentle start for a newcomer that still reaches a speed of 12 after a minute and a half. The slide is long
        // enough to pass under a henhouse at that gentle start, and the gaps leave room for it at full speed.
        new SceneObject(SpawnerSystem.ObjectName).Add(new Run4System
        {
            sceneSpeed = 2.3f,
            increaseSpeed = 0.33f,
            everyXsecondsIncrease = 3,
            slideSpeed = 6.6f,
            jumpPower = 720,
            exp = ScorePerFrame,
            chanceSpawnCoins = 50,
            distanceObstacleMin = ClosestGap,
            distanceObstacleMax = 14,
            obsGroup = new SceneObject("Obstacle Group"),
        });
        AddPlayer(MinigameFrame.Add(), camera.Require<Body>());
    }

    private static void AddPlayer(SceneObject canvas, Body view)
    {
        var verdict = canvas.Title("Verdict", "Left behind!", 1100, 180, size: 96).At(0, 220).Owner.Inactive();
        var control = new Run4Control
        {
            duck = MinigameFrame.Duck().Scaled(DuckScale).Acting(ActingList.run),
            Lost = () =>
            {
                (verdict.IsActive, view.Drag) = (true, 1.5f);
                Sound.Play(Cue.Quack);
            },
        };
        var player = SetPieces.DuckBody(Run4Control.RunningRadius).Scaled(DuckScale).With(control)
            .At(StartX - Run4Control.UsualLag, GroundY + DuckScale);
        player.Require<Body>().GravityScale = 3;

        foreach (var (request, x) in new[] { (Run4Control.Down, -150), (Run4Control.Up, 150) })
        {
            canvas.Picture($"Button {request}", Art + request, 250, 150).Pin(Alignment.Bottom, x, 24)
                .Owner.ActsOnPress(() => control.Control(request));
        }
    }

    /// <summary>A template, with coin spots along the way over it or under it.</summary>
    private static void Obstacle(int type, string picture, float width, float bottom, float top)
    {
        var obstacle = new SceneObject($"obst{type}").At(ParkedX, GroundY).Showing(Art + picture, ObstacleOrder).With(
            new BoxCollider { Size = new Vector2(width, top - bottom), Offset = new Vector2(0, (bottom + top) / 2) });
        for (var spot = 1; spot <= 3; spot++)
        {
            var x = (spot - 2) * 0.9f;
            Coin.Create($"c{spot}", obstacle).At(x, bottom > 0 ? 0.45f : 2.6f - (0.3f * x * x));
        }
    }

    private static void AddBees(SceneObject camera)
    {
        var swarm = new SceneObject("Bees", camera).At(-ViewHalfHeight * Screen.Aspect, GroundY, 10);
        Vector2[] places =
            [new(0.9f, 0.9f), new(0.3f, 0.5f), new(0.4f, 1.4f), new(1.2f, 1.8f), new(0.5f, 2.4f), new(0.1f, 3)];
        foreach (var (index, place) in places.Index())
        {
            Pictures.Create(Art + "bee", BeeOrder, swarm).At(place).With(new Sway
            {
                Period = 0.7f + (0.13f * index),
                Phase = 0.37f * index,
                Drift = new Vector2(0.22f, 0.16f),
                Rock = 12,
            });
        }
    }
}
