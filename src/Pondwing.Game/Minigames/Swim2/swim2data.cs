namespace Pondwing.Game.Minigames.Swim2;

/// <summary>
/// Measures the two ends of a piece of cave from its walls, the children "top" and "bot". The roof is a floor turned
/// half round, so its path runs from the exit to the entrance.
/// </summary>
public sealed class swim2data : Component
{
    public const float NotComputed = -10000;

    /// <summary>In the piece's own units, which are half the world's.</summary>
    public const float HalfLength = 9.6f, Height = 10.8f;

    /// <summary>The floor's height at each end.</summary>
    public float left_height = NotComputed, right_height = NotComputed;

    /// <summary>How much the piece raises the cave, in world units.</summary>
    public float delta_height = NotComputed;

    /// <summary>The open height at the entrance and at the exit.</summary>
    public float ingatesize = NotComputed, outgatesize = NotComputed;

    public void getdata()
    {
        var (topcld, botcld) = (Owner.Child("top").Require<PathTerrain>(), Owner.Child("bot").Require<PathTerrain>());
        (left_height, right_height) = (HighestAt(botcld, -HalfLength), HighestAt(botcld, HalfLength));
        ingatesize = Height - left_height - HighestAt(topcld, HalfLength);
        outgatesize = Height - right_height - HighestAt(topcld, -HalfLength);
        delta_height = 0.5f * (right_height - left_height);
    }

    protected override void OnStart() => getdata();

    private static float HighestAt(PathTerrain wall, float x) =>
        wall.Points.Where(point => point.X == x).Max(point => point.Y);
}
