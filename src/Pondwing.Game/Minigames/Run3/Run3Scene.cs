using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Run3;

/// <summary>Hoop Dash: the duck runs by itself, and each obstacle wants one of four moves.</summary>
public sealed class Run3Scene : IScene
{
    /// <summary>The height of the grass: the running duck's feet.</summary>
    public const float GroundY = Run3Control.RunningY - DuckRadius;

    public const float DuckRadius = 0.5f;

    private const float ViewHalfHeight = 4.5f;
    private const float DuckScale = 0.58f;
    private const float DuckSpeed = 5;
    private const float FloorWidth = 16;

    /// <summary>
    /// A jump or a slide carries the duck 5.5 units, so even the closest obstacles can be taken in turn.
    /// </summary>
    private const float ClosestGap = 5.8f;

    /// <summary>100 experience a minute, after the scene's multiplier and the seconds that the end takes.</summary>
    private const float ScorePerStep = 0.026f;

    /// <summary>Up quickly and level at the top, so that the duck is in the hoop whenever in time it jumped.</summary>
    private static readonly Curve Jump = new(
        new CurveKey(0, 0, 0, 6.5f), new CurveKey(0.3f, 0.96f, 0.5f, 0.5f), new CurveKey(0.5f, 1),
        new CurveKey(0.7f, 0.96f, -0.5f, -0.5f), new CurveKey(1, 0, -6.5f, 0));

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Grassland);
        Camera.Create(ViewHalfHeight);
        AreaBackground.Following(theme, GroundY);
        AreaBackground.Yard(theme, GroundY);
        new SceneObject("Birds").Add(new Flock(theme.Picture("bird")) { Order = Scenery.BackdropOrder + 1 });
        Scenery.Ground(theme, GroundY);
        AddFloor();
        Run3Obstacles.AddTemplates();

        var canvas = MinigameFrame.Add();
        new SceneObject(SpawnerSystem.ObjectName).Add(new Run3System
        {
            duckSpeed = DuckSpeed,
            slideSpeed = 5.7f,
            jumpSpeed = 3,
            exp = ScorePerStep,
            chanceSpawnCoins = 30,
            distanceObstacleMin = ClosestGap,
            distanceObstacleMax = 12,
            decreaseDistance = 0.45f,
            everyXsecondsDecrease = 5,
            obsGroup = new SceneObject("Obstacle Group"),
            canvas = canvas,
        });
        AddButtons(canvas, AddPlayer());
    }

    private static void AddFloor()
    {
        // Landings count only on objects whose names do not begin with "f", as the floor pieces' do.
        var piece = new SceneObject("First Floor").At(0, GroundY - 1);
        var turf = new SceneObject("Turf", piece).With(new BoxCollider { Size = new(FloorWidth, 2), Friction = 0 });
        new SceneObject("Terrain").Add(new Run3Terrain { floorPref = piece, imageFloor = turf });
    }

    private static Run3Control AddPlayer()
    {
        var player = new SceneObject("Player").At(-Run3Control.CameraLead, Run3Control.RunningY).With(
            new Body { FreezeRotation = true }, new CircleCollider { Radius = DuckRadius, Friction = 0 });
        var duck = MinigameFrame.Duck(player).StandingAt(0, -DuckRadius - 0.1f, DuckScale).Acting(ActingList.run);
        return player.Add(new Run3Control { duck = duck, jumpCurve = Jump });
    }

    private static void AddButtons(SceneObject canvas, Run3Control control)
    {
        for (int id = Run3Control.Slide; id <= Run3Control.HighJump; id++)
        {
            int move = id;
            canvas.Picture($"Move {move}", Run3Obstacles.SignOf(move), 205, 140)
                .Pin(Alignment.Bottom, (move - 2.5f) * 240, 14)
                .Owner.ActsOnPress(() => control.Control(move));
        }
    }
}
