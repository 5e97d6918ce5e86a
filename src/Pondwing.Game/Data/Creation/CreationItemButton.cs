namespace Pondwing.Game.Data;

/// <summary>An item button that the creation screen always has, whatever its catalogue.</summary>
public sealed class CreationItemButton : ItemButton
{
    public string itemName = "Item Name";

    public void onClick()
    {
        ChooseForNewDuck();
        (ShopManagement.itemHeader, ShopManagement.itemDetail) = (itemName, detail);
    }
}
