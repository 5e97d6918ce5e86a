/*
 * Keeps up to three pieces of canyon under "Terrain", adding at most one a frame while fewer are
 * there. The height of the next joint and the last piece carry over between frames, so a piece is
 * lined up before it becomes the last. The templates must be on the stage before the first frame.
 */
namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Stacks pieces of canyon, each with its entry on the exit of the one below.</summary>
public sealed class Climb3Terrain : Component
{
    public const string EntryName = "in_point", ExitName = "out_point";

    /// <summary>How the first piece moves the duck.</summary>
    public static readonly Vector2 StartShift = new(1.2f, -1.5f);

    private const int PiecesAtOnce = 3;
    private const int PlainPieces = 2;

    private SceneObject terrain = null!, player = null!;
    private SceneObject? lastCliff;
    private float nextY;
    private int countCliff, chanceSpawnCoins;

    protected override void OnStart()
    {
        chanceSpawnCoins = Stage.Require(SpawnerSystem.ObjectName).Require<Climb3System>().chanceSpownCoin;
        GetSizeMinigameCamera.checkCameraScope();
        nextY = -GetSizeMinigameCamera.height / 2;
        (player, terrain) = (Stage.Require("Player"), Stage.Require("Terrain"));
    }

    protected override void OnFrame()
    {
        if (terrain.Children.Count >= PiecesAtOnce)
        {
            return;
        }

        // The first two pieces use mg1. Later ones draw from mg2 up to the last plan, as the upper
        // bound is exclusive.
        int number = ++countCliff <= PlainPieces ? 1 : Rng.Range(2, CanyonPlan.All.Count + 1);
        var template = Stage.Require($"mg{number}");
        // With nextY at -15 and a half height of 10, the centre goes to -5, so the bottom edge
        // meets the joint.
        float y = nextY + template.Require<BoxCollider>().Bounds.Extents.Y;
        var piece = template.Clone(template.Transform.Position with { X = 0, Y = y }, terrain)
            .Named($"mmg{countCliff}");
        nextY = piece.Require<BoxCollider>().Bounds.Top;
        ThinCoins(piece);
        if (lastCliff is not null)
        {
            // The clone stands at x 0, so its entry's x is also its offset: exit 4 and entry 1
            // give 3, which brings the entry to 4.
            piece.Transform.SetPosX(XOf(lastCliff, ExitName) - XOf(piece, EntryName));
        }
        else if (piece.FindChild(EntryName) is not null)
        {
            player.Transform.Move(StartShift);
        }

        lastCliff = piece.With(new Climb3Cliff());
    }

    private void ThinCoins(SceneObject piece)
    {
        int total = piece.Require<Climb3Coins>().totalCoins;
        int pick = CoinSpots.Pick(total, chanceSpawnCoins);
        for (int spot = 1; spot <= total; spot++)
        {
            Log.Debug($"i = {spot} != {pick}");
        }

        CoinSpots.KeepOnly(piece, total, pick);
    }

    private static float XOf(SceneObject piece, string point) => piece.FindChild(point)?.Transform.Position.X ?? 0;
}
