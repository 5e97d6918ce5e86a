namespace Pondwing.Game.Data;

/// <summary>Shows the name of the picked item, in capitals, on its object's label.</summary>
public sealed class ShopShowItemHeader : Component
{
    private string? shown;

    protected override void OnFrame()
    {
        if (shown != ShopManagement.itemHeader)
        {
            shown = ShopManagement.itemHeader;
            Owner.Require<Label>().Text = shown.ToUpperInvariant();
        }
    }
}
