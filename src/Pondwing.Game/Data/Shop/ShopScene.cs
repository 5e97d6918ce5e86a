/*
 * Assembles the shop for ShopManagement.shopNumber, which must be set from 1 to 7 before Build
 * runs. Build lays out the scenery, stall, keepers and trial duck in world units, then Interface
 * adds the panels and buttons in pixels and connects them to a ShopManagement. Several objects are
 * found again by name when the components start, so those names are part of the contract.
 * ShopManagement's start then removes what this shop does not need.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Data;

/// <summary>A market stall in its town's area, with its keeper behind the counter and its stock beside it.</summary>
public sealed class ShopScene : IScene
{
    public const string Name = "shop";

    // With this camera a world unit is 100 pixels of the interface.
    private const float HalfHeight = 5.4f;
    /// <summary>
    /// The stall, keeper, duck and the widgets around them all take their horizontal place from
    /// this value.
    /// </summary>
    private const float StallX = -3.85f;
    private const float CounterY = -1.8f;
    private const float GroundY = -2.4f;
    private const float PostX = 4.9f;
    private const float DuckScale = 1.6f;
    /// <summary>
    /// The keeper's order is below the stall's, so the counter covers the keeper, and the duck's is
    /// above both.
    /// </summary>
    private const int KeeperOrder = 1;
    private const int StallOrder = 2;
    private const int DuckOrder = 3;

    /// <summary>
    /// Indexed by shop number minus one, so shop 3 is Ursel's. It needs one name for each of
    /// ShopManagement.Shops.
    /// </summary>
    private static readonly string[] Keepers =
        ["Bramble", "Old Mudge", "Ursel", "Captain Floe", "Ritz", "Scorcha", "Madame Trunkle"];

    public void Build()
    {
        var number = ShopManagement.shopNumber;
        var theme = AreaTheme.OfTown(number);
        Camera.Create(HalfHeight);
        Sound.Music(theme.Tune);
        Scenery.Backdrop(theme, GroundY);
        Scenery.Ground(theme, GroundY);
        Stall(number);
        // Builds all seven, because ShopManagement's start requires each of the other six by name
        // in order to destroy it.
        for (var shop = 1; shop <= ShopManagement.Shops; shop++)
        {
            Keeper(shop);
        }

        var duck = DuckPicture.Looking(new DuckLooks(), DuckOrder).StandingAt(StallX, CounterY - 0.1f, DuckScale)
            .Acting(DuckSpriteAnimationControl.ActingList.area4_C_p5, 1);
        // The item tiles look the duck up by this name.
        duck.Name = ShopManagement.DuckName;
        duck.Require<DuckSpriteManagement>().refreshDuckOnStart = false;
        Interface(number, duck);
    }

    private static void Stall(int number)
    {
        var stall = new SceneObject("Stall").At(StallX, CounterY);
        Pictures.Create($"shop/stalls/post{number}", parent: stall).At(-PostX, 0);
        // The right post is the left one's picture mirrored by a negative width.
        Pictures.Create($"shop/stalls/post{number}", parent: stall).At(PostX, 0).Scaled(-1, 1);
        // Cancels the stall's own height: 5.4 + 1.8 = 7.2 above the counter puts the roof at world
        // height 5.4, the camera's half height.
        Pictures.Create($"shop/stalls/roof{number}", StallOrder, stall).At(0, HalfHeight - CounterY);
        Pictures.Create($"shop/stalls/counter{number}", StallOrder, stall);
    }

    private static void Keeper(int number)
    {
        var keeper = new SceneObject(ShopManagement.KeeperName(number)).At(StallX, CounterY - 0.04f);
        var figure = Pictures.Create($"shop/keepers/keeper{number}", KeeperOrder, keeper).Scaled(0.97f)
            .With(new Sway { Rock = 1.2f, Pulse = new Vector2(-0.008f, 0.015f), Period = 3.2f });
        Pictures.Create($"shop/keepers/arm{number}", KeeperOrder, figure).At(1.22f, 1.42f).Turned(-12)
            .Add(new Sway { Rock = 12, Period = 1.1f });
    }

    private static void Interface(int number, SceneObject duck)
    {
        // Converts the stall's place to interface pixels, -3.85 × 100 = -385, to line the widgets
        // up with it.
        const float stallPixels = StallX * Sprite.UnitPixels;
        var canvas = Widgets.Overlay();
        var sign = canvas.Sign("Keeper Sign", 600).Pin(Alignment.Top, stallPixels, 14);
        sign.Title("Text", $"{Keepers[number - 1]}'s", 530, 80, 40).At(0, 4);
        sign.Picture("Crown", $"{DuckMaster.Art}duck_hat/duck_hat{DuckLooks.Crown}").At(-320, -26)
            .Owner.Turned(12).Add<ShopUnlockCrown>();
        // At start this replaces the last picked item's text with the shop's greeting.
        canvas.ItemDescription().At(stallPixels, -312)
            .Add(new ShopReadText { xml = "texts/shop_keepers", xml2 = "texts/shop_names" });

        // Both currency icons are made here, and ShopManagement's start hides one of them by its
        // path, so the panel and icon names must match that path.
        var money = canvas.Counter("Shop_moneypanel", Icon.Coin, iconName: "shop_coin").Pin(Alignment.TopRight, 30, 20);
        money.Symbol(Icon.Token, money.Rectangle.Size.Y, "shop_token").Pin(Alignment.Left);
        money.Label().Owner.Add<ShopShowCoinBalance>();
        canvas.IconButton("Settings", Icon.Settings, Tone.Blue, ShopManagement.testButton, 100)
            .Pin(Alignment.TopRight, 660, 16);

        var items = canvas.ItemList();
        // Sits at the foot of the list like Buy; only one of the two is shown after a pick.
        var notice = items.Pill("Too Dear", 460).Pin(Alignment.Bottom, 0, -18);
        var currency = number == ShopManagement.TokenShop ? "tokens" : "coins";
        notice.Caption("Text", $"Not enough {currency}", 410, 56, 26);
        // ShopManagement writes the caption through the child called "label" and renames the
        // button to "back".
        var exit = canvas.Button("Exit", "", Tone.Orange, labelName: "label")
            .Pin(Alignment.Bottom, stallPixels - 260, 8);
        // This name is also the command that ShopManagement.onClick matches, so renaming it would
        // stop the button from working.
        var manage = canvas.Button("manage duck", "MY DUCKS", Tone.Blue, width: 420, icon: Icon.Duck)
            .Pin(Alignment.Bottom, stallPixels + 200, 8);
        var buy = items.Button("Buy", "", Tone.Green, width: 360, labelName: "label").AtFoot();

        // The tiles search for this object name and then for the component on it.
        var shop = new SceneObject(ItemButton.SystemName).Add(new ShopManagement
        {
            duck = duck,
            button1 = exit.Owner,
            button2 = buy.Owner,
            tooDearNotice = notice,
            itemView = items,
        });
        shop.Attend(duck);
        foreach (var button in new[] { exit, manage, buy })
        {
            // The name is read at the click, not here, so the names given later, "back" and "buy",
            // decide what happens.
            button.Clicked += () => shop.onClick(button.Owner);
        }
    }
}
