namespace Pondwing.Game.World;

/// <summary>A town's interface, which also publishes the town's training rules.</summary>
public sealed partial class TownUI : Component
{
    /// <summary>The level up to which the current town trains.</summary>
    public static float _levelBlock = 999;

    /// <summary>The current town's factor on training experience; 0 until a town has started.</summary>
    public static float sexpmultipier;
}
