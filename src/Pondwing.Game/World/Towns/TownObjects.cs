namespace Pondwing.Game.World;

/// <summary>The names under which a town's builder and its components know the objects of the scene.</summary>
public static class TownObjects
{
    public const string Front = "front layer start at 9000";
    public const string Far = "far layer start at 8000";
    public const string VeryFar = "very far layer start at 7000";

    /// <summary>The town's left end, where a duck has to go right.</summary>
    public const string LeftEnd = "goright";

    /// <summary>The town's right end, where a duck has to go left.</summary>
    public const string RightEnd = "goleft";

    public const string ViewTopLeft = "tl";
    public const string ViewBottomRight = "br";
    public const string Floor = "floor2";
    public const string Turbine = "turbine";

    public const string Stand = "foodStand";
    public const string WaitingPoint = "wait food trigger";
    public const string Food = "food";

    // What a tap does is decided by these names.
    public const string Feed = "feed";
    public const string Shop = "shop";
    public const string Trainer = "training";
    public const string Tournament = "tournament";
    public const string Race = "race";
    public const string FinalRace = "finalrace";
    public const string Box = "Box";
    public const string FairGate = "town7";
    public const string Arcade = "arcade";

    public const string SealedCave = "map6_bg_ground4_1";
    public const string OpenCave = "map6_bg_ground4_2";

    public const string Coins = "Im Coin";
    public const string KeyPanel = "keybg";
    public const string KeyPanelText = "moretext";
    public const string OpenButton = "B Open";
    public const string KeyNotice = "keybg2";
    public const string KeyNoticeText = "keytext";
    public const string NoTicket = "No Ticket";
    public const string Status = "Duck Status Popup";
    public const string EnergyNotice = "EN Lv Up";

    public const string DuckTag = "Player";

    /// <summary>The town ducks, by roster slot.</summary>
    public static readonly IReadOnlyList<string> Ducks = ["p0", "p1", "p2", "p3", "p4", "p5"];

    /// <summary>The three notices at the story's end, in the order in which they are shown.</summary>
    public static readonly IReadOnlyList<string> EndNotices =
        ["Unlocked Crown", "Unlocked Improved Trainer", "Unlocked Arcade"];

    /// <summary>A page of the walkthrough, counted from 1.</summary>
    public static string Page(int page) => $"Tutorial {page}";

    public static string QuestMarker(int quest) => $"quest{quest}";

    /// <summary>The picture on the key panel that shows a key as found.</summary>
    public static string FoundKey(int key) => $"k{key}ok";
}
