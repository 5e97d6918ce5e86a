namespace Pondwing.Game.Minigames;

/// <summary>Lays three background tiles in turn: two at the start, and more with each batch of floors.</summary>
/// <param name="direction">1 to stack the tiles upward, -1 downward.</param>
public sealed class BGGenerator<TGame>(float direction, int tilesPerBatch) : Component
    where TGame : IClassSetGame
{
    private const int FirstTiles = 2;

    /// <summary>The templates, keyed from 1. Only a tile with a collider is cleared away by a destroyer.</summary>
    public required SceneObject[] tiles;

    public required SceneObject BGHolder;

    /// <summary>Where the next tile goes.</summary>
    public float xPos, yPos, zPos = 0.1f;

    public float YPosGap = 10;

    /// <summary>The key of the next tile.</summary>
    public int nextBG = 1;

    public void spawnNextBG()
    {
        if (nextBG > tiles.Length)
        {
            nextBG = 1;
        }

        tiles[nextBG - 1].Clone(new Vector3(xPos, yPos, zPos), BGHolder);
        nextBG++;
        yPos += direction * YPosGap;
    }

    protected override void OnStart() => Lay(FirstTiles);

    protected override void OnStep()
    {
        if (FloorGenerator<TGame>.shouldSpawnNextBG)
        {
            Lay(tilesPerBatch);
            FloorGenerator<TGame>.shouldSpawnNextBG = false;
        }
    }

    private void Lay(int count)
    {
        for (var i = 0; i < count; i++)
        {
            spawnNextBG();
        }
    }
}
