using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Climbing;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb4;

/// <summary>Snowball Poles: the duck hops between three poles, down which snowballs roll.</summary>
public sealed class Climb4Scene : IScene
{
    private const string Art = "minigames/climb4/";
    private const float ViewHalfHeight = 4.4f;
    private const float GroundY = -3.3f;
    private const float DuckScale = 0.68f, DuckRadius = 0.42f;
    private const float ClimbSpeed = 2.2f;
    private const float PoleGap = 3.8f, PoleLength = 8;

    /// <summary>From a pole's middle to that of a duck that holds it.</summary>
    private const float Grip = 0.76f;

    /// <summary>A drop reaches the duck about a second and a half after its marker has appeared.</summary>
    private const float DropGravity = 0.52f;

    /// <summary>Seconds between drops. The least leaves time to dodge one snowball and hop back for the next.</summary>
    private const float FirstInterval = 2, LeastInterval = 0.65f, IntervalLossPerStep = 0.00028f;

    private const float CoinPercent = 34;

    /// <summary>Six tiles come with each batch of five rows of poles, and must reach as high.</summary>
    private const float TileHeight = PoleLength * 5 / 6;

    /// <summary>The generator's own two tiles would run out before the first batch.</summary>
    private const int ExtraTiles = 5;

    private const int CragOrder = -300, BuntingOrder = -5, DropOrder = 20, MarkerOrder = 15;

    public void Build()
    {
        var camera = Glacier.Outdoors(ViewHalfHeight, GroundY);
        Scenery.Ground(Glacier.Theme, GroundY, order: 1);
        Scenery.Props(Glacier.Theme, GroundY, largest: PropSize.Small);
        MinigameFrame.Add();
        SetPieces.CheckBar<miniGameDuckClimbFour>();
        SetPieces.DestroyerBar(camera.Owner, -ViewHalfHeight - 3);

        MinigameFrame.Duck().Scaled(DuckScale).Acting(ActingList.climb);
        SetPieces.DuckBody(DuckRadius, PlayerController.ObjectName).Add(new PlayerController
        {
            pos1 = Grip - PoleGap,
            pos2 = -Grip,
            pos3 = Grip,
            pos4 = PoleGap - Grip,
            climbSpeed = ClimbSpeed,
            startY = -2.6f,
        });

        // The view never catches up with the duck, so it keeps the duck's pace from the first step.
        camera.Owner.With(new aspectset<miniGameDuckClimbFour>(), new CameraController<miniGameDuckClimbFour>
        {
            isClimb1 = true,
            CatchesUp = false,
            startTime = -1,
            cameraSpeed = ClimbSpeed * Clock.StepDelta,
            cameraSpeedIncreaser = 0,
        });

        var shelf = SetPieces.Shelf();
        AddCourse(shelf);
        AddDrops(shelf);
    }

    private static void AddCourse(SceneObject shelf)
    {
        var course = new SceneObject("Generators").With(new FloorGenerator
        {
            pole = Pictures.Create(Art + "pole", 0, shelf).ClearedAt(PoleLength / 2),
            pos1 = -PoleGap,
            pos3 = PoleGap,
            y = -1,
            floorGap = PoleLength,
            groundholder = new SceneObject("Ground Holder"),
        });
        var background = course.Add(new BGGenerator<miniGameDuckClimbFour>(direction: 1, tilesPerBatch: 6)
        {
            tiles = [Tile(shelf, 1, 1.6f), Tile(shelf, -1, 0.4f), Tile(shelf, 1, -1.2f)],
            BGHolder = new SceneObject("BG Holder"),
            YPosGap = TileHeight,
        });
        for (int i = 0; i < ExtraTiles; i++)
        {
            background.spawnNextBG();
        }
    }

    /// <summary>The crags to both sides, with lookouts on them, and bunting between two of the poles.</summary>
    private static SceneObject Tile(SceneObject shelf, int buntingSide, float lookoutY)
    {
        var tile = new SceneObject("Tile", shelf).ClearedAt(TileHeight / 2);
        foreach (int side in (int[])[-1, 1])
        {
            Pictures.Create(Glacier.Art + "crag", CragOrder, tile).At(side * 6.9f, 0).Scaled(-side, 1);
            Glacier.Lookout(CragOrder + 1, tile).At(side * 6.3f, side * lookoutY).Scaled(0.85f);
            Pictures.Create(Glacier.Art + "bunting", BuntingOrder, tile)
                .At(side * PoleGap / 2, 1.5f + (side * buntingSide * 1.6f));
        }

        return tile;
    }

    private static void AddDrops(SceneObject shelf)
    {
        var snowball = new SceneObject("snowball", shelf).With(
            Falling(), new BoxCollider { Size = new Vector2(1.4f, 1.3f) }, new Deadball(), Snow.Trail(DropOrder - 1));
        Pictures.Create(Glacier.Art + "snowball", DropOrder, snowball).With(new Sway { Rock = 16, Period = 0.5f });
        new SceneObject("Sky").Add(new FallFromSky
        {
            snowball = snowball,
            coin = Coin.Create("coin", shelf, PlayerController.ObjectName).With(Falling(), new Collectible()),
            redWarner = Marker(shelf, "warning"),
            greenWarner = Marker(shelf, "coin_marker"),
            fallerHolder = new SceneObject("Faller Holder"),
            fallEveryN = FirstInterval,
            fallTimeLimit = LeastInterval,
            fallTimeDecreaser = IntervalLossPerStep,
            percCoin = CoinPercent,
        });
    }

    private static Body Falling() => new() { GravityScale = DropGravity, FreezeRotation = true };

    private static SceneObject Marker(SceneObject shelf, string picture) =>
        Pictures.Create(Glacier.Art + picture, MarkerOrder, new SceneObject(picture, shelf).With(new shower()))
            .With(new Sway { Pulse = new Vector2(0.1f), Period = 0.4f }).Parent!;
}
