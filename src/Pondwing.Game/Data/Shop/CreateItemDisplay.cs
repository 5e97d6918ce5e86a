/*
 * Builds a shop list from a catalogue and a settings resource. getSetting has to run before
 * createButtonItem, since it supplies the picture folders, the types to list and the overall
 * scale; without it no type is listed. createButtonItem then copies the template for each item on
 * sale, and MakeButton fills the copy in and fits its picture to the box.
 */
using static Pondwing.Game.Data.ItemButton;

namespace Pondwing.Game.Data;

/// <summary>Fills a list with a button for each item of a catalogue.</summary>
public sealed class CreateItemDisplay : Component
{
    private const int Columns = 3;
    private const float RowHeight = 200;
    private const float BaseHeight = 300;

    // An icon that has to be enlarged stays a little inside its box.
    private const float EnlargedMargin = 0.2f;
    private const float HairSink = 2.3f;

    /// <summary>The resource paths of the catalogue and of the settings.</summary>
    public string xmlFile = "", settingFile = "";

    /// <summary>The inactive button that is copied for each item.</summary>
    public required SceneObject itemTemplate;

    /// <summary>The list, and where its buttons wait while it is built.</summary>
    public required SceneObject itemView, container;

    public string hatPath = "", costumePath = "", eggPath = "", eyePath = "", hairPath = "", texturebodyPath = "";

    /// <summary>The item types to list, in order.</summary>
    public string[] sorttingBy = [];

    public float scaleAll = 1;
    public IReadOnlyList<ShopItem>? data;
    public ShopSetting? setting;

    public void getSetting()
    {
        setting = ShopReadXML.getSetting(settingFile)
            ?? throw new InvalidDataException($"\"{settingFile}\" holds no shop settings.");
        (hatPath, costumePath, eggPath) = (setting.HatPath, setting.CostumePath, setting.EggPath);
        (eyePath, hairPath, texturebodyPath) = (setting.EyePath, setting.HairPath, setting.TexturePath);
        (sorttingBy, scaleAll) = (setting.SortingBy.Split(','), setting.ScaleAll);
    }

    public void createButtonItem()
    {
        data = ShopReadXML.getData(xmlFile) ?? throw new InvalidDataException($"\"{xmlFile}\" is not a catalogue.");
        // The order of the types comes first, then the catalogue's order within each type. Names
        // must match exactly, and an item whose type is not named is left out.
        var listed = sorttingBy.SelectMany(type => data.Where(item => item.Type == type)).ToList();
        // ToList finishes all the copies in the container before the first one moves to the list.
        foreach (var button in listed.Where(IsOnSale).Select(MakeButton).ToList())
        {
            button.SetParent(itemView, keepWorldPose: false);
            button.Scaled(1).IsActive = true;
        }

        var list = itemView.Rectangle;
        // The division drops the remainder, and the base height covers the row that is left over:
        // 7 items give 300 + 200 * 2 = 700.
        list.Size = list.Size with { Y = BaseHeight + (RowHeight * (listed.Count / Columns)) };
    }

    /// <summary>
    /// Only the crown is ever held back: it shows once the story's end is reached, or when the shop
    /// has no scene to go back to.
    /// </summary>
    private static bool IsOnSale(ShopItem item) =>
        item is not { Type: "Hat", ItemId: DuckLooks.Crown } || ShopManagement.backScene == "" || StoryEnd.Reached;

    private SceneObject MakeButton(ShopItem item)
    {
        var button = itemTemplate.Clone(container).Require<ShopItemButton>();
        button.Owner.Name = item.Name + "_Button";
        (button.itemId, button.price, button.payby, button.color) = (item.ItemId, item.Price, item.PayBy, item.Colour);
        (button.eggtextureItemId, button.eggtextureColor) = (item.EggTexture, item.TextureColour);
        (button.header, button.detail) = (item.Name, item.Detail);

        (button.itemType, var icon) = KindOf(item);
        // An unknown type or a picture that does not load only switches the image off; the button
        // itself is still listed.
        if (icon is not null && Sprite.Load(icon) is { } sprite)
        {
            ShowIcon(button.itemImage, sprite, item);
        }
        else
        {
            button.itemImage.Enabled = false;
        }

        return button.Owner;
    }

    private (ItemType Type, string? Icon) KindOf(ShopItem item) => item.Type switch
    {
        "Egg" => (ItemType.egg, $"{eggPath}duck_egg"),
        "Hat" => (ItemType.hat, $"{hatPath}duck_hat{item.ItemId}"),
        "Costume" => (ItemType.costume, $"{costumePath}duck_costume{item.ItemId}"),
        "Eye" => (ItemType.eye, $"{eyePath}ic_duck_part_eye{item.ItemId}"),
        "Hair" => (ItemType.hair, $"{hairPath}ic_hair{item.ItemId}"),
        "Texture" => (ItemType.texturebody, $"{texturebodyPath}ic_texture{item.ItemId}"),
        _ => (default, null),
    };

    /// <summary>A part's picture is mostly empty, so what is painted on it is what is fitted into the box.</summary>
    private void ShowIcon(Image icon, Sprite sprite, ShopItem item)
    {
        var (texture, painted, box) = (sprite.Texture, sprite.Texture.PaintedArea, icon.Rectangle.Size);
        // The longer painted side decides. In a box of 80 by 80, a painted area of 100 by 50 gives
        // 0.8, while 50 by 40 gives 1.6, reduced to 1.4 by the margin.
        var fit = painted.Width > painted.Height ? box.X / painted.Width : box.Y / painted.Height;
        var factor = scaleAll * (fit > 1 ? fit - EnlargedMargin : fit) * item.Scale;
        // Moves the painted part's centre to where the picture's centre would be. With a width of
        // 200, a painted centre at 80 and a factor of 0.5, x shifts by 10.
        var shift = factor * (new Vector2(texture.Width / 2, texture.Height / 2) - painted.Centre);
        if (item.Type == "Hair")
        {
            // Hair goes by the whole picture's height instead, which sets its lower edge 2.3 below
            // the box's. A scaled height of 120 in a box of 80 gives 20 - 2.3 = 17.7.
            shift.Y = (((factor * texture.Height) - box.Y) / 2) - HairSink;
        }

        icon.Rectangle.Size = factor * texture.Size;
        // The upward shift is added to the template's own height, so this must run just once for
        // each copy.
        icon.Owner.At(shift.X, icon.Transform.LocalPosition.Y + shift.Y);
        (icon.Sprite, icon.Colour) = (sprite, item.Type is "Egg" or "Texture" ? item.Colour : Colour.White);
    }
}
