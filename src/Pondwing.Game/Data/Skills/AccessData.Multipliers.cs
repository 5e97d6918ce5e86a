namespace Pondwing.Game.Data;

public static partial class AccessData
{
    /// <summary>What evens out the pace of the scenes that credit experience.</summary>
    public static readonly IReadOnlyList<(string Scene, float Multiplier)> xpMultipliers =
    [
        ("Climb1", 1.21f), ("Climb2", 0.65f), ("Climb3", 1.13f),
        ("Fly1", 0.9f), ("Fly2", 0.65f), ("Fly3", 0.75f),
        ("Jump1", 0.55f), ("Jump2", 1.51f), ("Jump3", 1.4f),
        ("Run1", 1.7f), ("Run2", 1.25f), ("Run3", 1.12f),
        ("Swim1", 0.65f), ("Swim2", 0.5f), ("Swim3", 0.25f),
        ("town1", 1), ("town2", 1), ("town3", 1), ("town4", 1), ("town5", 1), ("town6", 1),
    ];

    /// <summary>
    /// The pace of the fourth game of each skill and of the arcade's own games, which came after the table above was
    /// settled.
    /// </summary>
    private static readonly IReadOnlyList<(string Scene, float Multiplier)> LaterGameMultipliers =
    [
        ("Climb4", 2.8f), ("Fly4", 0.7f), ("Run4", 1.15f), ("Swim4", 0.16f),
        ("Old Cannon", 0.8f), ("Climb5", 2.4f),
    ];

    /// <summary>
    /// The loaded scene's multiplier; 1 for a scene that neither table names, which sets its pace by its score rate.
    /// </summary>
    public static float xpMultiplier => MultiplierOf(xpMultipliers) ?? MultiplierOf(LaterGameMultipliers) ?? 1;

    private static float? MultiplierOf(IReadOnlyList<(string Scene, float Multiplier)> table) =>
        table.Where(row => row.Scene == Stage.SceneName).Select(row => (float?)row.Multiplier).FirstOrDefault();
}
