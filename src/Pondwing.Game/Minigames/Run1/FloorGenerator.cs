using Velk;

namespace Pondwing.Game.Minigames.Run1;

/// <summary>Builds the mill downward: floors of seven slots, one of them open, between two walls.</summary>
public sealed class FloorGenerator : FloorGenerator<miniGameDuckRunOne>
{
    public const int Slots = 7;
    public const float SlotWidth = 1.65f;
    public const float leftFencePos = -10.85f, rightFencePos = 1.95f;

    private const int LeftOuterSlot = 8, RightOuterSlot = 9;
    private const int StartPieces = 5;
    private const int LeftmostCoin = -10, RightmostCoin = 0;
    private const float SweepSeconds = 5, SweepMargin = 2;

    /// <summary>How far inside a wall's outer face a floor stops being drawn: the wall's edge line closes its end.</summary>
    private const float EndInsideWall = 0.04f;

    /// <summary>The x of each slot, from 1: the seven playable ones, then the two under the walls.</summary>
    public static readonly IReadOnlyDictionary<int, float> pos =
        new[] { -9.4f, -7.75f, -6.1f, -4.45f, -2.8f, -1.15f, 0.5f, -11.05f, 2.15f }.Index()
            .ToDictionary(slot => slot.Index + 1, slot => slot.Item);

    /// <summary>The extra drop below the start floor.</summary>
    public float firstFloorGap = 6;

    /// <summary>The chance of a coin on a floor; 1 or more is certain.</summary>
    public float coinSpawnChance = 10;

    /// <summary>The open slot of the newest floor, and of the one above it.</summary>
    public int currentFloorBlankSpace, lastFloorBlankSpace;

    /// <summary>Templates. A left-edge piece lies to the right of a hole, a right-edge piece to the left.</summary>
    public required SceneObject startFloor, ground, leftEdge, rightEdge, coin, fence;

    private readonly List<int> nextFloor = [];
    private float fenceGap = 10.9f, fenceY;

    protected override float Direction => -1;

    public override void generateNextFloor()
    {
        lastFloorBlankSpace = currentFloorBlankSpace;
        generateFence();
        while (currentFloorBlankSpace == lastFloorBlankSpace)
        {
            randomNextFloor();
        }

        y -= floorGap;
        var hole = currentFloorBlankSpace;
        foreach (var slot in nextFloor)
        {
            Lay(slot == hole + 1 ? leftEdge : slot == hole - 1 ? rightEdge : ground, slot).Named(SetNames.Floor);
        }

        if (coinSpawnChance > Rng.Value)
        {
            coin.Clone(new Vector3(Rng.Range(LeftmostCoin, RightmostCoin + 1), y + (floorGap / 2), 0));
        }

        LayUnderWall(hole == 1 ? rightEdge : ground, LeftOuterSlot, leftFencePos, outward: -1);
        LayUnderWall(hole == Slots ? leftEdge : ground, RightOuterSlot, rightFencePos, outward: 1);
    }

    /// <summary>Draws the six slots that get a piece; the one left over is the hole.</summary>
    public void randomNextFloor()
    {
        nextFloor.Clear();
        while (nextFloor.Count < Slots - 1)
        {
            var slot = Rng.Range(1, Slots + 1);
            if (!nextFloor.Contains(slot))
            {
                nextFloor.Add(slot);
            }
        }

        currentFloorBlankSpace = Enumerable.Range(1, Slots).Except(nextFloor).Single();
    }

    public void generateFence()
    {
        AddFences(fenceY);
        fenceY -= fenceGap;
    }

    /// <summary>Clears away, every few seconds from now on, what has left the top of the view.</summary>
    public void CheckForDeadPlatforms() => Delayer.DoAfterDelay(SweepSeconds, Sweep);

    /// <summary>Adds a length of both walls.</summary>
    public void AddFences(float height)
    {
        fence.Clone(new Vector3(rightFencePos, height, 0), groundholder).Turned(270);
        fence.Clone(new Vector3(leftFencePos, height, 0), groundholder).Turned(90);
    }

    protected override void OnStart()
    {
        fenceGap = floorGap;
        AddFences(2 * floorGap);
        AddFences(floorGap);
        for (var slot = 1; slot <= StartPieces; slot++)
        {
            Lay(startFloor, slot);
        }

        y -= firstFloorGap;
        currentFloorBlankSpace = StartPieces + 1;
        AddBatch(maximumFloor - 1);
        CheckForDeadPlatforms();
    }

    private SceneObject Lay(SceneObject piece, int slot) => piece.Clone(new Vector3(pos[slot], y, 0), groundholder);

    /// <summary>Lays a piece that runs into a wall, drawn no further out than the wall's outer face.</summary>
    private void LayUnderWall(SceneObject piece, int slot, float wallX, int outward)
    {
        var picture = Lay(piece, slot).Require<SpriteRenderer>();
        var face = wallX + (outward * ((fence.Require<BoxCollider>().Size.Y / 2) - EndInsideWall)) - pos[slot];
        var whole = picture.Sprite!.LocalBounds;
        picture.Crop = outward < 0
            ? Rect.Between(new Vector2(face, whole.Bottom), whole.Max)
            : Rect.Between(whole.Min, new Vector2(face, whole.Top));
    }

    private void Sweep()
    {
        if (!this.IsAlive())
        {
            return;
        }

        Log.Debug("checking...");
        var limit = CameraFinder.main.Top() + SweepMargin;
        foreach (var piece in groundholder.Children.Where(piece => piece.Transform.Position.Y > limit))
        {
            piece.Destroy();
        }

        CheckForDeadPlatforms();
    }
}
