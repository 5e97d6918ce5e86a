namespace Pondwing.Game.World;

/// <summary>The buttons of the tournament's screens.</summary>
public sealed partial class tournamentbotton : Component
{
    /// <summary>The town scene to return to.</summary>
    public static string? backto;
}
