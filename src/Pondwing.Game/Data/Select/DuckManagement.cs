namespace Pondwing.Game.Data;

/// <summary>The screen on which a duck is chosen, removed or fitted with a bought item.</summary>
public sealed partial class DuckManagement : Component
{
    /// <summary>What the screen was opened for.</summary>
    public enum eventList
    {
        delete_for_buy,
        delete_for_manage,
        select_duck,
        hat_to_duck,
        hair_to_duck,
        costume_to_duck,
    }

    /// <summary>Where Back leads; empty for nowhere.</summary>
    public static string backScene = "";

    /// <summary>Where a choice or a fitting leads; empty for nowhere.</summary>
    public static string nextScene = "";

    public static eventList sceneEvent = eventList.delete_for_buy;

    /// <summary>The chosen roster slot, "0" to "5"; "99" for none.</summary>
    public static string selectSaveIndex = "99";

    /// <summary>The part number of the bought item that is to be fitted.</summary>
    public static int currentItemIdSelect;
}
