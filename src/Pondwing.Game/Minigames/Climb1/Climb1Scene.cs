/*
 * Assembles the ladder game's scene and holds the tuning numbers that it hands to the parts. The
 * generators clone inactive templates, and the check bar that the duck's controller carries ahead
 * makes the floor generator add further batches. Climb1Camera lifts the view after the duck, and
 * the water, the drowning bar and the clearing bar ride with that view. The controller's steps
 * look the check bar up by name, so it must be in the scene by then.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Climbing;
using static Pondwing.Game.Minigames.Climb1.Climb1Tower;

namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Ladder Scramble: up an ice tower from ladder to ladder, ahead of the rising water.</summary>
public sealed class Climb1Scene : IScene
{
    public const float DuckRadius = 0.5f;

    /// <summary>The first floor's surface, where the height on the display is 0.</summary>
    private const float GroundY = -2.4f - DuckRadius;

    private const float ViewHalfHeight = 5;
    private const float DuckScale = 0.58f;
    private const float RunSpeed = 7;
    private const float ClimbSpeed = 6;

    /// <summary>Heavy, so that the hop off a ladder's top is short.</summary>
    private const float DuckGravity = 2.6f;

    /// <summary>
    /// The view's own rise, which carries the water: it begins after a hold of 3 seconds, and 10
    /// seconds later has gone from 0.45 to 0.65 units a second.
    /// </summary>
    private const float WaterSpeed = 0.45f, WaterAcceleration = 0.02f;

    /// <summary>From the middle of the view.</summary>
    private const float WaterLevel = -4.2f, DrowningDepth = -5.4f, ClearingDepth = -12;

    private const float ScorePerStep = 0.023f;
    private const float CoinPercent = 48;

    public void Build()
    {
        var camera = Glacier.Outdoors(ViewHalfHeight, GroundY);
        Scenery.Ground(Glacier.Theme, GroundY);
        MinigameFrame.Add();
        AddTower();
        AddWater(camera);
        SetPieces.CheckBar<miniGameDuckClimbOne>();

        MinigameFrame.Duck().Scaled(DuckScale);
        var player = SetPieces.DuckBody(DuckRadius).At(-4.4f, GroundY + DuckRadius);
        // Set before the controller is added, because its OnCreate stores this value and its steps
        // put it back whenever the duck is off a ladder.
        player.Require<Body>().GravityScale = DuckGravity;
        player.With(
            new PlayerController { maxSpeed = RunSpeed, climbSpeed = ClimbSpeed },
            new PlayerData { scoreIncreaseRate = ScorePerStep },
            new ButtonController<miniGameDuckClimbOne>());
        camera.Owner.With(
            new aspectset<miniGameDuckClimbOne>(),
            new Climb1Camera { duck = player.Transform, speed = WaterSpeed, acceleration = WaterAcceleration });
    }

    private static void AddTower()
    {
        var shelf = SetPieces.Shelf();
        // Pieces are placed by their middles: with the surface at -2.9, the first floor is at
        // -3.15, and its ladder and walls are half a storey up, at -1.15.
        new SceneObject("Generators").With(
            new FloorGenerator
            {
                ground = Floor(shelf),
                ladder = Ladder(shelf),
                fence = Fence(shelf),
                coin = Coin.Create("coin", shelf).With(new Collectible()),
                groundholder = new SceneObject("Ground Holder"),
                itemHolder = new SceneObject("Item Holder"),
                y = GroundY - (FloorThickness / 2),
                floorGap = Storey,
                ladderY = GroundY + (Storey / 2),
                fenceY = GroundY + (Storey / 2),
                fenceGap = Storey,
                leftFencePos = -HalfWidth,
                rightFencePos = HalfWidth,
                CoinRespawnPercent = CoinPercent,
            },
            new BGGenerator<miniGameDuckClimbOne>(direction: 1, tilesPerBatch: 2)
            {
                tiles = [Tile(shelf, 1), Tile(shelf, 2), Tile(shelf, 3)],
                BGHolder = new SceneObject("BG Holder"),
                yPos = GroundY,
                YPosGap = TileHeight,
            });
    }

    private static void AddWater(Camera camera)
    {
        Scenery.Water(Glacier.Theme, 0, depth: 2, order: 30, parent: Glacier.Riding(camera, "Flood", WaterLevel));
        // The bar is 2 high, so its middle is put 1 lower to have its top edge at -5.4, which is
        // 0.4 below the view's lower edge.
        Glacier.Riding(camera, "DeadBar", DrowningDepth - 1).With(
            new Body { Kind = BodyKind.Kinematic }, new BoxCollider { Size = new Vector2(30, 2) }, new DeadBar());
        SetPieces.DestroyerBar(camera.Owner, ClearingDepth);
    }
}
