/*
 * Sets up the camera, the templates, the mill and the duck for an endless descent. The beam hangs
 * from the camera, so it sinks as CameraController lowers the view, and the generators clone
 * floors, walls and rooms from templates on a shared shelf. PlayerData supplies the height of the
 * duck's last ground, which the camera uses to catch up and the beam to time its warning. When the
 * beam touches the duck, DeadBar ends the run with the camera's total score.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Run1;

/// <summary>Down the Hatch: the duck drops from floor to floor of an endless mill, ahead of a spiked beam.</summary>
public sealed class Run1Scene : IScene
{
    public const float StartFloorY = 2.75f;
    /// <summary>
    /// Floors, walls and rooms all step by this height, so changing it moves them together.
    /// </summary>
    public const float Storey = 3;

    private const string Art = "minigames/run1/";
    /// <summary>
    /// Comes to -4.45, the x of the fourth of the seven slots, so the view is centred on the
    /// playable floor.
    /// </summary>
    private const float MiddleX = (FloorGenerator.leftFencePos + FloorGenerator.rightFencePos) / 2;
    private const float FloorThickness = 0.6f, WallThickness = 1.25f;
    private const float DuckScale = 0.66f, FootRadius = 0.45f;
    private const int RoomOrder = -50, WallOrder = -20, FloorOrder = 0, BeamOrder = 30;

    /// <summary>One storey of wall for each floor, so that neither runs ahead of the other.</summary>
    private const int StoreysPerBatch = 6;

    /// <summary>The beam starts at a stroll, and outruns a quick duck after a minute and a half.</summary>
    private const float FirstSpeed = 0.6f, SpeedGain = 0.028f;

    /// <summary>
    /// A descent of 100 units is worth 36 points.
    /// </summary>
    private const float ScorePerUnit = 0.36f;
    private const float CoinChance = 0.35f;

    public void Build()
    {
        // The speed grows steadily from 0.6 by 0.028 each second, reaching 3.12 units a second
        // after 90 seconds, before any catching up with the duck.
        var camera = Camera.Create().Owner.At(MiddleX, 4, -10).With(
            new CameraController
            {
                orthographicSizeAt43 = 6,
                orthographicSizeAt1959 = 5.2f,
                cameraSpeed = FirstSpeed,
                cameraSpeedIncreaser = SpeedGain,
                scoreMultiplier = ScorePerUnit,
            },
            new aspectset<miniGameDuckRunOne>());
        var outdoors = Scenery.Backdrop(AreaTheme.Of(Area.Grassland), groundY: -3);
        (outdoors.SunPlace, outdoors.MostRise) = (new Vector2(7.6f, 2.4f), -1);
        AddBeam(camera);
        SetPieces.DestroyerBar(camera, height: 10);
        SetPieces.CheckBar<miniGameDuckRunOne>().At(0, 100);
        var shelf = SetPieces.Shelf();
        AddFloors(shelf);
        AddRooms(shelf);
        AddPlayer();
        MinigameFrame.Add();
    }

    private static void AddPlayer()
    {
        // How far the soles lie below the body's origin, once the picture has been scaled and
        // lifted. Both colliders and the starting height are measured from it.
        var soles = (DuckPicture.FeetDepth * DuckScale) - PlayerController.PictureLift;
        // Slot 2 is over the start floor, which fills slots 1 to 5. The floor's top is at 2.75 +
        // 0.3 = 3.05, and adding soles stands the feet exactly on it.
        var player = SetPieces.DuckBody(FootRadius)
            .At(FloorGenerator.pos[2], StartFloorY + (FloorThickness / 2) + soles);
        player.Require<Body>().GravityScale = 3;

        // The round foot glides over the seams between planks; the square body catches in a hatch at any speed.
        player.Require<CircleCollider>().Offset = new Vector2(0, FootRadius - soles);
        // The box's lower edge is 0.72 - 0.675 = 0.045 above the soles, so the round foot meets
        // the floor first. DeadBar requires PlayerData on the object that carries the player tag.
        player.With(
            new BoxCollider { Size = new Vector2(0.9f, 1.35f), Offset = new Vector2(0, 0.72f - soles), Friction = 0 },
            new ButtonController<miniGameDuckRunOne>(), new PlayerController(), new PlayerData());
        MinigameFrame.Duck().Scaled(DuckScale);
    }

    private static void AddFloors(SceneObject shelf)
    {
        SceneObject Solid(string picture, int order, float length, float thickness) =>
            Pictures.Create(Art + picture, order, shelf)
                .With(new BoxCollider { Size = new Vector2(length, thickness) });
        // As long as the spacing of the slots, so neighbouring planks meet and a hole is 1.65
        // wide, enough for the duck's 0.9.
        SceneObject Plank(string picture, int order = FloorOrder) =>
            Solid(picture, order, FloorGenerator.SlotWidth, FloorThickness);

        var coin = new SceneObject("Coin", shelf).Tagged(SetNames.CoinTag).With(
            new CircleCollider { Radius = Coin.Radius, IsTrigger = true },
            new Collectible { coin = true, collectVFX = Templates.Load(CoinCollectFX.Template)! });
        Coin.Face(coin);
        var floors = new SceneObject("Floors");
        // The generator lowers y by a storey before laying each floor, so with no extra gap the
        // first one lies at -0.25. Only startFloor is named here, because generated floors get
        // their name when laid. The added walls are centred at 9 and reach up to 10.5, past the
        // view's top at 10 on a 4:3 screen; the generator's own start at 6.
        floors.Add(new FloorGenerator
        {
            groundholder = floors,
            y = StartFloorY,
            floorGap = Storey,
            firstFloorGap = 0,
            maximumFloor = StoreysPerBatch,
            coinSpawnChance = CoinChance,
            startFloor = Plank("floor").Named(SetNames.Floor),
            ground = Plank("floor"),
            leftEdge = Plank("floor_left", FloorOrder + 1),
            rightEdge = Plank("floor_right", FloorOrder + 1),
            fence = Solid("wall", WallOrder, Storey, WallThickness),
            coin = coin,
        }).AddFences(3 * Storey);
    }

    private static void AddRooms(SceneObject shelf)
    {
        var holder = new SceneObject("Rooms");
        // The tiles' colliders are triggers, so the duck falls through the rooms instead of
        // landing on them.
        var rooms = holder.Add(new BGGenerator<miniGameDuckRunOne>(direction: -1, StoreysPerBatch)
        {
            tiles =
            [
                .. Enumerable.Range(1, 3).Select(key => Pictures.Create($"{Art}room{key}", RoomOrder, shelf)
                    .With(new BoxCollider { Size = Vector2.One, IsTrigger = true })),
            ],
            BGHolder = holder,
            xPos = MiddleX,
            yPos = StartFloorY + (2 * Storey),
            YPosGap = Storey,
        });

        // With the two that the generator starts with, these reach past the first batch of floors.
        for (var i = 0; i <= StoreysPerBatch; i++)
        {
            // Runs seven times, one more than the storeys in a batch.
            rooms.spawnNextBG();
        }
    }

    private static void AddBeam(SceneObject camera)
    {
        // DeadBar replaces the height of 0 with half the view's height when it starts, and the
        // depth of 10 cancels the camera's -10. A width of 12 spans the 11.55 between the walls'
        // inner faces, leaving no way round.
        var beam = Pictures.Create(Art + "beam", BeamOrder, camera).At(0, 0, 10).With(
            new Body { Kind = BodyKind.Kinematic }, new BoxCollider { Size = new Vector2(12, 1.7f) }, new DeadBar());
        foreach (var side in (int[])[-1, 1])
        {
            // Centred just inside the beam's ends, which are 6 from its middle; the sign of side
            // also makes the two cogs turn opposite ways.
            Pictures.Create(Art + "cog", BeamOrder + 1, beam).At(side * 5.9f, -0.4f)
                .With(new Sway { Spin = side * 120 });
        }
    }
}
