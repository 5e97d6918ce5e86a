namespace Pondwing.Game.Minigames;

/// <summary>Adds a game's floors in batches, whenever the check bar asks for more.</summary>
public abstract class FloorGenerator<TGame> : Component
    where TGame : IClassSetGame
{
    /// <summary>A batch was added, and its background is due.</summary>
    public static bool shouldSpawnNextBG;

    /// <summary>The floors in a batch.</summary>
    public int maximumFloor = 5;

    /// <summary>The height of the last floor placed.</summary>
    public float y = 2.75f;

    public float floorGap = 3.5f;

    /// <summary>The parent of floors, fences and end bars.</summary>
    public required SceneObject groundholder;

    /// <summary>1 where the floors are stacked upward, -1 downward.</summary>
    protected abstract float Direction { get; }

    public void generateFloor() => AddBatch(maximumFloor);

    /// <summary>Moves <see cref="y"/> one gap on and builds a floor there.</summary>
    public abstract void generateNextFloor();

    protected override void OnStep()
    {
        if (CheckFloorBar<TGame>.shouldSpawnNextSet)
        {
            shouldSpawnNextBG = true;
            generateFloor();
            CheckFloorBar<TGame>.shouldSpawnNextSet = false;
        }
    }

    /// <summary>Adds floors, and an end bar where the one after them will be.</summary>
    protected void AddBatch(int floors)
    {
        for (var i = 0; i < floors; i++)
        {
            generateNextFloor();
        }

        SetPieces.EndBar(groundholder, y + (Direction * floorGap));
    }
}
