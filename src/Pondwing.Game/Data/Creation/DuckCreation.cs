namespace Pondwing.Game.Data;

/// <summary>The screen on which a new duck gets its looks and its name.</summary>
public sealed partial class DuckCreation : DuckDresser
{
    private const string DefaultColour = "1.0,1.0,1.0,1.0";
    private const float FullAlpha = 255;

    /// <summary>Where both creating and cancelling lead.</summary>
    public static string backScene = "";

    /// <summary>The body colour, which the egg decides.</summary>
    public static Colour colorToDuck;

    public static int textureToDuck;
    public static Colour textureColorToDuck = Colour.White;

    /// <summary>Asks, once, for the catalogue of the very first duck.</summary>
    public static bool firstCreate;

    public required SceneObject colorPlates, cancelButton;

    /// <summary>The object of the list builder.</summary>
    public required SceneObject itemView;

    /// <summary>The two sets of item buttons: the catalogue's list, and the fixed buttons that take things off.</summary>
    public SceneObject? itemset1, itemset2;

    /// <summary>The text table that is left current.</summary>
    public required string xmlHeadName;

    public string currentSelectName = "random name";
    public int currentSelectHair, currentSelectEye = 1, currentSelectTexture, currentSelectHat, currentSelectcostume;
    public string currentSelectBodyColor = "";
    public string currentSelectEyecolor = DefaultColour, currentSelecttextureColor = DefaultColour;

    /// <summary>Keeps the colour plates shut at the next choice of a texture.</summary>
    public bool noOpenColorPlatesFirst;

    /// <summary>What the plates colour: "eye" or "texture".</summary>
    public string colorPlatesType = "";

    public void chooseBodyColor(float r, float g, float b, float a)
    {
        colorPlates.IsActive = false;
        TintBody(new Colour(r, g, b));
        currentSelectBodyColor = DuckLooks.ColourText(new Colour(r, g, b));
    }

    public void chooseEye(int id, float r, float g, float b, float a)
    {
        (colorPlates.IsActive, colorPlatesType) = (true, "eye");
        SetEye(currentSelectEye = id, new Colour(r, g, b));
        currentSelectEyecolor = DuckLooks.ColourText(new Colour(r, g, b));
    }

    public void chooseHair(int id)
    {
        currentSelectHair = id;
        chooseUnequipHat();
    }

    public void chooseHat(int id)
    {
        colorPlates.IsActive = hair.IsActive = false;
        ShowHat(currentSelectHat = id);
    }

    public void chooseCostume(int id)
    {
        colorPlates.IsActive = textureBody.IsActive = false;
        ShowCostume(currentSelectcostume = id);
    }

    public void chooseTexture(int id, float r, float g, float b, float a)
    {
        if (!noOpenColorPlatesFirst)
        {
            (colorPlates.IsActive, colorPlatesType) = (true, "texture");
        }

        noOpenColorPlatesFirst = false;
        ShowCostume(currentSelectcostume = 0);
        ShowTexture(currentSelectTexture = id, new Colour(r, g, b));
        currentSelecttextureColor = DuckLooks.ColourText(new Colour(r, g, b, a));
    }

    public void chooseUnequipHat()
    {
        colorPlates.IsActive = false;
        ShowHat(currentSelectHat = 0);
        ShowHair(currentSelectHair);
    }

    public void chooseUnequipCostume()
    {
        (colorPlates.IsActive, textureBody.IsActive) = (false, true);
        ShowCostume(currentSelectcostume = 0);
    }

    /// <summary>Gives the eyes or the texture the colour of a plate.</summary>
    public void ColorPlatesClick(SceneObject plate)
    {
        var colour = plate.Require<Image>().Colour.WithAlpha(1);
        if (colorPlatesType == "texture")
        {
            Tint(textureBody, colour);
            currentSelecttextureColor = DuckLooks.ColourText(colour);
        }
        else if (colorPlatesType == "eye")
        {
            Tint(eyeFront, colour);
            currentSelectEyecolor = DuckLooks.ColourText(colour);
        }
    }

    protected override void OnStart()
    {
        if (firstCreate)
        {
            ForgetLastShop();
        }

        noOpenColorPlatesFirst = true;
        hat.IsActive = costume.IsActive = hair.IsActive = false;
        colorToDuck = colorToDuck.WithAlpha(FullAlpha);
        chooseBodyColor(colorToDuck.R, colorToDuck.G, colorToDuck.B, FullAlpha);
        var (r, g, b, a) = textureColorToDuck;
        chooseTexture(textureToDuck, r, g, b, a);

        addNamePanel.IsActive = false;
        DuckCreator.loadData();
        cancelButton.IsActive = DuckCreator.hasIndexSave(0);

        var list = itemView.Require<CreateItemDisplay>();
        list.xmlFile = firstCreate ? "shop/XML/itemdata_first_duck" : "shop/XML/itemdata_buy_duck";
        firstCreate = false;
        list.getSetting();
        list.createButtonItem();
        XMLStringTable.Read(xmlHeadName);
        XMLStringTable.LogAllID();
    }

    // A game begun after deleting the save would otherwise open with the old game's last egg and item text.
    private static void ForgetLastShop()
    {
        (textureToDuck, textureColorToDuck) = (0, Colour.White);
        ShopManagement.itemHeader = ShopManagement.FirstHeader;
        ShopManagement.itemDetail = ShopManagement.FirstDetail;
    }
}
