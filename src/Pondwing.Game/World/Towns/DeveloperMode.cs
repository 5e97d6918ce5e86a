namespace Pondwing.Game.World;

/// <summary>The screen that takes the developers' access codes.</summary>
public sealed partial class DeveloperMode : Component
{
    /// <summary>A factor on every experience credit.</summary>
    public static float expmul = 1;
}
