using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckManagement;

namespace Pondwing.Game.Data;

/// <summary>
/// A town's shop. Buying only moves the price into the pocket: the screen that follows pays it or gives it back.
/// </summary>
public sealed partial class ShopManagement : DuckDresser
{
    public const int Shops = 7;

    /// <summary>The fairground's shop, which calls the player's coins tokens.</summary>
    public const int TokenShop = 7;

    /// <summary>The name of the duck that tries things on.</summary>
    public const string DuckName = "Duck";

    // What the creation screen says before any shop has been visited.
    internal const string FirstHeader = "CREATE YOUR DUCK";
    internal const string FirstDetail = "USE THE BUTTONS ON THE RIGHT TO DESIGN YOUR OWN DUCK!";

    /// <summary>Where Exit leads; empty for nowhere.</summary>
    public static string backScene = "";

    public static int shopNumber = 1;

    /// <summary>What the shop and the creation screen say about the item last picked.</summary>
    public static string itemHeader = FirstHeader;

    public static string itemDetail = FirstDetail;

    /// <summary>How far the list was scrolled. The shop opens there again after a duck screen, and at the top after Exit.</summary>
    public static float listOffset;

    /// <summary>The duck that tries things on.</summary>
    public required SceneObject duck;

    /// <summary>Exit and Buy.</summary>
    public required SceneObject button1, button2;

    /// <summary>Shown in place of Buy when the item is too dear.</summary>
    public required SceneObject tooDearNotice;

    /// <summary>The object of the list builder.</summary>
    public required SceneObject itemView;

    private ScrollList? list;
    private bool isListBack;

    /// <summary>An object that would count the shop's sales. The game keeps no such count, so it stays empty.</summary>
    public SceneObject? analyObj;

    /// <summary>The player's tokens, which are the coins.</summary>
    public static int tokenForTest => CoinSystem.balance();

    public static string KeeperName(int shop) => $"shop npc{shop}";

    /// <summary>Does what the button's name says.</summary>
    public void onClick(SceneObject button)
    {
        switch (button.Name)
        {
            case "buy": Buy(); break;
            case "back": Leave(); break;
            case "manage duck": OpenDuckScreen(eventList.delete_for_manage, returnsWithChoice: false); break;
            case "select duck": OpenDuckScreen(eventList.select_duck, returnsWithChoice: true); break;
        }
    }

    /// <summary>Opens the settings screen.</summary>
    public static void testButton()
    {
        setting_control.backScene = ShopScene.Name;
        Transition.ToScene(SettingsScene.Name);
    }

    protected override void OnStart()
    {
        var builder = itemView.Require<CreateItemDisplay>();
        builder.xmlFile = $"shop/XML/shop_itemdata{shopNumber}";
        builder.getSetting();
        builder.createButtonItem();
        list = itemView.GetInChildren<ScrollList>();
        DuckCreator.loadData();
        setDuckDefault();

        (button1.Child("label").Label().Text, button1.Name) = ("EXIT", "back");
        button2.IsActive = tooDearNotice.IsActive = duck.IsActive = false;
        foreach (var shop in Enumerable.Range(1, Shops).Where(shop => shop != shopNumber))
        {
            Stage.Require(KeeperName(shop)).Destroy();
        }

        Stage.Require("Canvas/Shop_moneypanel/" + (shopNumber == TokenShop ? "shop_coin" : "shop_token")).Inactive();
    }

    // The rows are laid out after the start, so only now can the list go back to where the player left it.
    protected override void OnAfterFrame()
    {
        if (list is null)
        {
            return;
        }

        if (!isListBack)
        {
            (list.Offset, isListBack) = (listOffset, true);
        }
        else if (!Transition.isTransitioning)
        {
            listOffset = list.Offset;
        }
    }

    private static void Leave()
    {
        Log.Info("Back scene on shop === " + backScene);
        if (backScene != "")
        {
            listOffset = 0;
            LoadingScene.show();
            Transition.ToScene(backScene);
        }
    }

    private static void OpenDuckScreen(eventList purpose, bool returnsWithChoice)
    {
        (sceneEvent, DuckManagement.backScene) = (purpose, ShopScene.Name);
        if (returnsWithChoice)
        {
            nextScene = ShopScene.Name;
        }

        Transition.ToScene(DuckSelectScene.Name);
    }

    private void Buy()
    {
        if (!CoinSystem.withdraw(currentPrice))
        {
            Sound.Play(Cue.Denied);
            ShowAffordable(false);
            return;
        }

        Sound.Play(Cue.Buy);
        switch (currentItemType)
        {
            case "egg": HatchEgg(); break;
            case "hat": OpenDuckScreen(eventList.hat_to_duck, returnsWithChoice: true); break;
            case "hair": OpenDuckScreen(eventList.hair_to_duck, returnsWithChoice: true); break;
            case "costume": OpenDuckScreen(eventList.costume_to_duck, returnsWithChoice: true); break;
        }
    }

    private void HatchEgg()
    {
        (DuckCreation.backScene, DuckCreation.colorToDuck) = (ShopScene.Name, eggColor);
        (DuckCreation.textureToDuck, DuckCreation.textureColorToDuck) = (eggTexture, eggTextureColor);
        Log.Info($"DuckCreator.duckGroupData.Count = {DuckCreator.duckGroupData.Count}");
        if (DuckCreator.duckGroupData.Count < DuckCreator.Slots)
        {
            Transition.ToScene(DuckCreationScene.Name);
        }
        else
        {
            Log.Info(" ------------ Printable Full ------------- ");
            OpenDuckScreen(eventList.delete_for_buy, returnsWithChoice: false);
        }
    }
}
