namespace Pondwing.Game.Data;

/// <summary>Shows the description of the picked item on its object's label.</summary>
public sealed class ShopShowItemDetail : Component
{
    protected override void OnFrame() => Owner.Require<Label>().Text = ShopManagement.itemDetail;
}
