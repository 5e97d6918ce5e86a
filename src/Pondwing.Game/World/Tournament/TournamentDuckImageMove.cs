namespace Pondwing.Game.World;

/// <summary>A duck picture on the screen where the tournament team is picked.</summary>
public sealed partial class TournamentDuckImageMove : Component
{
    /// <summary>The picture shown in each team slot.</summary>
    public static SceneObject?[] raceDuck = new SceneObject?[3];

    /// <summary>The roster slot + 1 of the duck in each team slot; -1 marks an empty one once picking has begun.</summary>
    public static int[] duckindex = new int[3];
}
