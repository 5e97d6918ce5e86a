using Pondwing.Game.Look;

namespace Pondwing.Game.Data;

/// <summary>Shows the player's coins on its object's label; at the fairground, as tokens in yellow.</summary>
public sealed class ShopShowCoinBalance : Component
{
    private static bool CountsTokens => ShopManagement.shopNumber == ShopManagement.TokenShop;

    protected override void OnStart()
    {
        if (CountsTokens)
        {
            var label = Owner.Require<Label>();
            (label.Colour, label.Pen, label.OutlineColour) = (Palette.Gold, Pen.Outlined, Palette.Ink);
        }
    }

    protected override void OnFrame() =>
        Owner.Require<Label>().Show(CountsTokens ? ShopManagement.tokenForTest : CoinSystem.balance());
}
