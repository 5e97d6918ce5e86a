namespace Pondwing.Game.Minigames;

/// <summary>A button of the trainer screen. Its statics carry the choice to the minigame and the result scene.</summary>
public sealed partial class selecttrain : Component
{
    /// <summary>The town scene that opened the trainer.</summary>
    public static string currenttown = "town1";

    /// <summary>The minigame chosen on the screen.</summary>
    public static string currentminigame = "-";

    /// <summary>The minigame last started with the Train button.</summary>
    public static string currenttrain = "-";

    /// <summary>Whether the duck is still below the town's level cap in the skill.</summary>
    public static bool expadd = true;
}
