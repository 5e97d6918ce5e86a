namespace Pondwing.Game.Minigames.Swim2;

/// <summary>For trying out a stretch of cave.</summary>
public static class swim2Design
{
    /// <summary>The templates to place, in order, before any is drawn from the pool.</summary>
    public static int[] startlist = [];
}
