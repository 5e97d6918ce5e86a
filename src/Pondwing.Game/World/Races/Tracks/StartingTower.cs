namespace Pondwing.Game.World;

/// <summary>The tower in which the rivals wait above the player, on trapdoors that snap back at the start.</summary>
public sealed class StartingTower : Component
{
    private const float HingeX = -0.72f;
    private const float OpeningSeconds = 0.1f;
    private const float OpenWidth = 0.15f;
    private const float Headroom = 0.55f;

    /// <summary>How far the top of the roof's sign stands above the foot of the roof.</summary>
    private const float SignRise = 0.5f;

    /// <summary>The size of the board on the roof that bears the word, outline and all.</summary>
    private const float SignWidth = 2.26f, SignHeight = 0.6f;

    /// <summary>How far the tip of the pole on the roof stands above the foot of the roof, and the flag's width.</summary>
    private const float FlagRise = 1.45f, FlagWidth = 0.43f, PoleHalfWidth = 0.03f;

    private readonly List<SceneObject> doors = [];

    /// <summary>The height of the top of the sign on the roof, which is higher the more racers wait inside.</summary>
    public static float SignTop => tournamentducksetting.CurrentRacers.Length + Headroom + SignRise;

    /// <summary>Where the board that bears the word stands on the roof.</summary>
    public static Rect Sign => new(-SignWidth / 2, SignTop - SignHeight, SignWidth, SignHeight);

    /// <summary>Where the flag flies from its pole, between the sign and the tower's highest point.</summary>
    public static Rect Flag => new(-PoleHalfWidth, SignTop, PoleHalfWidth + FlagWidth, FlagRise - SignRise);

    /// <summary>The tip of the pole on the roof, the tower's highest point.</summary>
    public static float Top => Flag.Top;

    /// <summary>Puts up the tower for a number of racers, a floor each, and gives its trapdoors from the bottom up.</summary>
    public static List<SceneObject> Build(int floors)
    {
        var roof = floors + Headroom;
        Pictures.Create("race/tower", TrackArt.FixtureOrder).Covering(1.8f, roof, SpriteFit.Tiled);
        Pictures.Create("race/tower_roof", TrackArt.FixtureOrder).At(0, roof);
        return [.. Enumerable.Range(1, Math.Max(0, floors - 1))
            .Select(floor => Pictures.Create("race/trapdoor", TrackArt.FixtureOrder).At(HingeX, floor))];
    }

    protected override void OnStart() => doors.AddRange(Build(tournamentducksetting.CurrentRacers.Length));

    protected override void OnAnimate()
    {
        foreach (var door in doors)
        {
            door.Scaled(Scalar.Blend(1, OpenWidth, -RunChecker.delaystart / OpeningSeconds), 1);
        }
    }
}
