/*
 * Handles one tile of the item list, both its look and its click. A free item goes straight to
 * DuckCreation and a paid one to ShopManagement as a preview, both found on the object that the
 * base class looks up at start. The click then publishes the item's name and description through
 * ShopManagement's static fields and moves the highlight.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.Data;

/// <summary>An item in the list of a shop or of the creation screen.</summary>
public sealed class ShopItemButton : ItemButton
{
    private const float OutOfView = -500;

    public int eggtextureItemId;
    public Colour eggtextureColor = Colour.White;
    public string header = "Item Name";

    public required Label textPrice;
    public required Image itemImage, coinImage, tokenImage;

    /// <summary>The shop's duck that tries the item on, when the list belongs to a shop.</summary>
    public SceneObject? duck;

    private SceneObject? npc;

    /// <summary>
    /// Decides only what the tile shows. A coin item at price 0 reads "Free", yet a click still
    /// previews it in the shop, because onClick looks at payby alone.
    /// </summary>
    private bool HasPrice => payby != "free" && price > 0;

    public void onClick()
    {
        // The keeper steps aside for the preview duck; a screen without a keeper skips this.
        if (npc.IsAlive())
        {
            npc.Transform.SetPosX(OutOfView);
        }

        if (payby == "free")
        {
            ChooseForNewDuck();
        }
        else
        {
            Preview(system.Require<ShopManagement>());
        }

        (ShopManagement.itemHeader, ShopManagement.itemDetail) = (header, detail);
        // Visits the sibling tiles too, so the previous pick loses its highlight.
        foreach (var tile in Owner.Parent!.GetAllInChildren<Button>())
        {
            tile.Highlight(tile.Owner == Owner);
        }
    }

    protected override void OnStart()
    {
        // The base start fills system, which onClick relies on.
        base.OnStart();
        duck = Stage.Find(ShopManagement.DuckName);
        npc = Stage.Find(ShopManagement.KeeperName(ShopManagement.shopNumber));
        textPrice.Text = HasPrice ? price.ToText() : "  Free";
        if (!HasPrice)
        {
            textPrice.Alignment = Alignment.TopLeft;
        }
    }

    protected override void OnFrame()
    {
        coinImage.Owner.IsActive = HasPrice && payby != "token";
        tokenImage.Owner.IsActive = HasPrice && payby != "coin";
    }

    private void Preview(ShopManagement shop)
    {
        // Types without a case change nothing on the duck, though the click still updates text and
        // highlight.
        switch (itemType)
        {
            case ItemType.egg: shop.selectEgg(color, eggtextureItemId, eggtextureColor, price); break;
            case ItemType.hat: shop.selectHat(itemId, price); break;
            case ItemType.costume: shop.selectCostume(itemId, price); break;
            case ItemType.hair: shop.chooseHair(itemId, price); break;
        }
    }
}
