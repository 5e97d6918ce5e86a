/*
 * Builds the item list and the description panel as extensions on a canvas. ItemList hands a
 * hidden tile, the list's content and a container to a CreateItemDisplay, which ShopManagement
 * later finds on the returned panel and tells to create the buttons. The description labels are
 * wired to components that copy ShopManagement's static header and detail, so a click on a tile
 * reaches them without a direct link.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.Data;

/// <summary>The two panels that the shop and the creation screen share.</summary>
internal static class ItemPanels
{
    private const float Cell = 188;
    private const float IconBox = 116;
    /// <summary>
    /// Shared by the price and both currency icons, to keep them on one row.
    /// </summary>
    private const float PriceY = -56;

    /// <summary>The list of items down the right side. The object returned is the panel, and builds the list.</summary>
    public static SceneObject ItemList(this SceneObject canvas)
    {
        var panel = canvas.Panel("Items", 750, 870).Pin(Alignment.TopRight, 20, 126);
        var list = panel.List("List", 3, new Vector2(Cell), 732).Pin(Alignment.Top, 0, 44);
        list.Content.Owner.Require<GridLayout>().FitsHeight = false;
        var container = panel.Group("container");
        return panel.With(new CreateItemDisplay
        {
            settingFile = "shop/XML/shop_setting",
            itemTemplate = ItemTile(container),
            itemView = list.Content.Owner,
            container = container,
        });
    }

    /// <summary>The name and description of the picked item.</summary>
    public static SceneObject ItemDescription(this SceneObject canvas)
    {
        var panel = canvas.Panel("Description", 900, 236);
        panel.Caption("Header", "", 800, 60, 34).At(0, 50).Coloured(Palette.SoftInk).Owner.Add<ShopShowItemHeader>();
        panel.Text("Detail", "", 810, 100, 24).At(0, -24).Owner.Add<ShopShowItemDetail>();
        return panel;
    }

    private static SceneObject ItemTile(SceneObject parent)
    {
        // The tile is only a template, so it stays inactive and never shows as an item itself.
        var tile = parent.Tile("Item", Cell, Cell).Inactive();
        var item = tile.Owner.Add(new ShopItemButton
        {
            itemImage = tile.Owner.Group("Icon", IconBox, IconBox).At(0, 24).Add(new Image { TakesPointer = false }),
            textPrice = tile.Owner.Caption("Price", "", 150, 40, 24).At(16, PriceY),
            coinImage = tile.Owner.Symbol(Icon.Coin, 42).At(-40, PriceY),
            tokenImage = tile.Owner.Symbol(Icon.Token, 42).At(-40, PriceY),
        });
        // The coin and token icons share one spot; ShopItemButton shows the one that matches
        // payby.
        tile.Clicked += item.onClick;
        return tile.Owner;
    }
}
