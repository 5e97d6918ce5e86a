namespace Pondwing.Game.World;

/// <summary>A town scene's controller: dragging the view and tapping what is in it.</summary>
public sealed partial class ScrollByPointer : Component
{
    /// <summary>The number of the last town that started.</summary>
    public static int currenttown;

    /// <summary>Whether the race or tournament under way was entered by a tap in a town.</summary>
    public static bool comefromtown;
}
