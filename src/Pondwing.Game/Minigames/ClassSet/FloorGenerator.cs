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

    /// <summary>Floors of the present batch still to build, one a step, with the end bar after the last.</summary>
    private int floorsDue;

    /// <summary>1 where the floors are stacked upward, -1 downward.</summary>
    protected abstract float Direction { get; }

    /// <summary>
    /// Adds a batch out of sight ahead. Its first floor is built at once and the others in the steps that follow,
    /// since a whole batch of pieces and their bodies at once would hold up a frame.
    /// </summary>
    public void generateFloor()
    {
        floorsDue = maximumFloor;
        BuildDueFloor();
    }

    /// <summary>Moves <see cref="y"/> one gap on and builds a floor there.</summary>
    public abstract void generateNextFloor();

    protected override void OnStep()
    {
        if (floorsDue > 0)
        {
            BuildDueFloor();
        }

        if (CheckFloorBar<TGame>.shouldSpawnNextSet)
        {
            shouldSpawnNextBG = true;
            generateFloor();
            CheckFloorBar<TGame>.shouldSpawnNextSet = false;
        }
    }

    /// <summary>Adds floors at once, and an end bar where the one after them will be.</summary>
    protected void AddBatch(int floors)
    {
        for (var i = 0; i < floors; i++)
        {
            generateNextFloor();
        }

        AddEndBar();
    }

    private void BuildDueFloor()
    {
        generateNextFloor();
        if (--floorsDue == 0)
        {
            AddEndBar();
        }
    }

    private void AddEndBar() => SetPieces.EndBar(groundholder, y + (Direction * floorGap));
}
