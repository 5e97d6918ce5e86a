namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Stacks the tower's floors, each with its walls, a ladder up to it and perhaps a coin.</summary>
public sealed class FloorGenerator : FloorGenerator<miniGameDuckClimbOne>
{
    /// <summary>How far from the middle a ladder or a coin may be.</summary>
    private const float Reach = 3.5f;

    private const float LadderZ = 0.015f;
    private const float CoinLift = 0.875f;

    public required SceneObject ground, ladder, coin, fence;
    public required SceneObject itemHolder;

    /// <summary>The x of every floor.</summary>
    public float x;

    /// <summary>The height of the next pair of fences, and the distance between pairs.</summary>
    public float fenceY, fenceGap = 10.9f;

    public float leftFencePos = -10.85f, rightFencePos = 1.95f;

    /// <summary>The height of the next ladder.</summary>
    public float ladderY = -1.9f;

    public float CoinRespawnPercent = 10;

    /// <summary>The floors made: 1 once the first floor stands.</summary>
    public int floorCounter;

    /// <summary>Carried and not read: ladders and coins keep within <c>Reach</c> of the middle, on any floor.</summary>
    public float ladderRangeStart = -Reach, ladderRangeEnd = Reach;

    /// <inheritdoc cref="ladderRangeStart"/>
    public int hasCoinEveryNFloor = 3;

    /// <inheritdoc cref="ladderRangeStart"/>
    public float currentLadderPos, lastLadderPos;

    protected override float Direction => 1;

    public override void generateNextFloor()
    {
        floorCounter++;
        generateFence();
        y += floorGap;
        AddGround();
        randomSpawnLadder();
        float coinX = Rng.Range(-Reach, Reach);
        if (Rng.Value > 1 - (CoinRespawnPercent / 100))
        {
            coin.Clone(new Vector3(coinX, y + CoinLift, 0), itemHolder);
        }
    }

    public void generateFence()
    {
        AddFences();
        fenceY += fenceGap;
    }

    public void randomSpawnLadder()
    {
        ladder.Clone(new Vector3(Rng.Range(-Reach, Reach), ladderY, LadderZ), groundholder).Named("ladder");
        ladderY += floorGap;
    }

    protected override void OnStart()
    {
        floorCounter = 1;
        generateFence();
        AddFences();
        AddGround();
        AddBatch(maximumFloor - 1);
    }

    private void AddGround() => ground.Clone(new Vector3(x, y, 0), groundholder).Named(SetNames.Floor);

    private void AddFences()
    {
        fence.Clone(new Vector3(leftFencePos, fenceY, 0), groundholder).Turned(270);
        fence.Clone(new Vector3(rightFencePos, fenceY, 0), groundholder).Turned(90);
    }
}
