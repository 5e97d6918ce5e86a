namespace Pondwing.Game.Data;

/// <summary>Greets the player with the shop's name and its keeper's line.</summary>
public sealed class ShopReadText : Component
{
    /// <summary>The tables of the keepers' lines and of the shops' names.</summary>
    public required string xml, xml2;

    protected override void OnStart()
    {
        ShopManagement.itemDetail = FirstLine(xml, "shopkeeper");
        ShopManagement.itemHeader = FirstLine(xml2, "shopname");
    }

    private static string FirstLine(string table, string subject)
    {
        XMLStringTable.Read(table);
        XMLStringTable.LogAllID();
        return XMLStringTable.getLine($"area{ShopManagement.shopNumber}_{subject}", 0) ?? "";
    }
}
