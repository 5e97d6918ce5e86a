/*
 * Puts a picked item on the shop's duck and records what Buy will need. Each selection goes
 * through Pick, which checks the balance, resets the duck and switches between the Buy button and
 * the notice; only then is the item itself shown. Buy later reads currentItemType and
 * currentPrice, and passes the egg fields on to DuckCreation.
 */
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Data;

public sealed partial class ShopManagement
{
    /// <summary>"egg", "hat", "costume" or "hair".</summary>
    public string currentItemType = "";

    public Colour eggColor, eggTextureColor;
    public int eggTexture, currentPrice;

    public void selectEgg(Colour colour, int texture, Colour textureColour, int price)
    {
        // Must come first: Pick turns the duck plain white and would wipe the tint and texture set
        // below.
        Pick("egg", price);
        (eggColor, eggTexture, eggTextureColor) = (colour, texture, textureColour);
        TintBody(colour);
        ShowTexture(texture, textureColour);
    }

    public void selectHat(int id, int price) => PickPart("hat", ShowHat, id, price);

    public void selectCostume(int id, int price) => PickPart("costume", ShowCostume, id, price);

    public void chooseHair(int id, int price) => PickPart("hair", ShowHair, id, price);

    /// <summary>Makes the shop's duck plain and white.</summary>
    public void setDuckDefault()
    {
        hat.IsActive = costume.IsActive = hair.IsActive = textureBody.IsActive = false;
        TintBody(Colour.White);
        SetEye(1, Palette.Blue);
    }

    private void PickPart(string type, Action<int> show, int id, int price)
    {
        Pick(type, price);
        show(id);
        // Hats, costumes and hair are given to a duck on another screen, so the id is left in
        // DuckManagement.
        DuckManagement.currentItemIdSelect = id;
    }

    private void Pick(string type, int price)
    {
        // An exact balance is enough. With 200 coins, a price of 300 sets currentPrice to 0 and
        // shows the notice; a price of 200 is kept and shows Buy.
        var isAffordable = (shopNumber == TokenShop ? tokenForTest : CoinSystem.balance()) >= price;
        (currentItemType, currentPrice) = (type, isAffordable ? price : 0);
        (button2.Child("label").Label().Text, button2.Name) = ("BUY", "buy");
        ShowAffordable(isAffordable);
        duck.IsActive = true;
        setDuckDefault();
        setPlay(duck, ActingList.area4_C_p5, 1);
    }

    private void ShowAffordable(bool isAffordable) =>
        (button2.IsActive, tooDearNotice.IsActive) = (isAffordable, !isAffordable);
}
