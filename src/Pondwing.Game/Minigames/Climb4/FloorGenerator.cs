namespace Pondwing.Game.Minigames.Climb4;

/// <summary>Lengthens the three poles, a row of pieces at a time.</summary>
public sealed class FloorGenerator : FloorGenerator<miniGameDuckClimbFour>
{
    public static readonly IReadOnlyList<string> PoleNames = ["pole0", "pole1", "pole2"];

    public required SceneObject pole;

    /// <summary>The x of each pole, from the left.</summary>
    public float pos1 = -4.5f, pos2, pos3 = 4.5f;

    /// <summary>The rows made: 1 once the first row stands.</summary>
    public int floorCounter;

    private float[] pos = [];

    /// <summary>Each row is a pole's length above the last.</summary>
    public FloorGenerator() => floorGap = 8;

    /// <summary>The parent of the poles and the end bars: the holder that the generator was given.</summary>
    public SceneObject groundHolder => groundholder;

    protected override float Direction => 1;

    public override void generateNextFloor()
    {
        y += floorGap;
        floorCounter++;
        AddRow();
    }

    protected override void OnStart()
    {
        pos = [pos1, pos2, pos3];
        floorCounter = 1;
        AddRow();
        generateFloor();
    }

    private void AddRow()
    {
        for (int i = 0; i < pos.Length; i++)
        {
            pole.Clone(new Vector3(pos[i], y, 0), groundholder).Named(PoleNames[i]);
        }
    }
}
