namespace Pondwing.Game.World;

/// <summary>What winning an event gives: "key1" to "key3", "ticket1" to "ticket6", or a number of coins.</summary>
public sealed class itemlist : Component
{
    /// <summary>The rewards of the event that is being run.</summary>
    public static string[] items = [];

    public string[] item = ["itemiden,count"];
}
