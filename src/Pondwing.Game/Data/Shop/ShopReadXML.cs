/*
 * Turns XML resources into a ShopSetting or a list of ShopItem. Both readers go through Root,
 * which gives null when the resource has no text or its root element has another name. Absent
 * optional elements get defaults, but a value that is present and cannot be converted throws.
 */
using System.Xml.Linq;

namespace Pondwing.Game.Data;

/// <summary>Reads the shop's settings and its item catalogues. A document of another shape gives null.</summary>
public static class ShopReadXML
{
    /// <summary>
    /// Uses only the first setting element. A missing scale_all becomes 1, which leaves icon sizes
    /// unchanged.
    /// </summary>
    public static ShopSetting? getSetting(string resource) =>
        Root(resource, "shopsetting")?.Element("settings")?.Element("setting") is { } setting
            ? new ShopSetting(
                HatPath: Text(setting, "hat_path"),
                CostumePath: Text(setting, "costume_path"),
                EggPath: Text(setting, "egg_path"),
                EyePath: Text(setting, "eye_path"),
                TexturePath: Text(setting, "texture_path"),
                HairPath: Text(setting, "hair_path"),
                SortingBy: Text(setting, "sorting_by"),
                ScaleAll: (float?)setting.Element("scale_all") ?? 1)
            : null;

    /// <summary>
    /// Joins the items of all groups in document order. ToList reads them at once, so one bad item
    /// fails the whole catalogue here and not later in the caller.
    /// </summary>
    public static IReadOnlyList<ShopItem>? getData(string resource) =>
        Root(resource, "itemCollection")?.Elements("items").Elements("item").Select(ReadItem).ToList();

    private static XElement? Root(string resource, string name) =>
        Assets.LoadText(resource) is { } xml && SafeXml.Parse(xml) is var root && root.Name == name ? root : null;

    private static string Text(XElement parent, string name) => (string?)parent.Element(name) ?? "";

    /// <summary>
    /// Only color must be given, as three numbers; a missing texturecolor means white and a missing
    /// scale 1.
    /// </summary>
    private static ShopItem ReadItem(XElement item) => new(
        ItemId: (int?)item.Element("itemId") ?? 0,
        Name: Text(item, "name"),
        Type: Text(item, "type"),
        Price: (int?)item.Element("price") ?? 0,
        PayBy: Text(item, "payby"),
        Colour: ReadColour(Text(item, "color")),
        EggTexture: (int?)item.Element("eggtexture") ?? 0,
        TextureColour: Text(item, "texturecolor") is { Length: > 0 } colour ? ReadColour(colour) : Colour.White,
        Detail: Text(item, "detail"),
        Scale: (float?)item.Element("scale") ?? 1);

    /// <summary>
    /// Maps 0 to 255 onto 0 to 1: "255,51,0" becomes 1, 0.2, 0. Any other count of parts, or a part
    /// that is no whole number, throws.
    /// </summary>
    private static Colour ReadColour(string text)
    {
        var parts = text.Split(',');
        float Part(int i) => parts.Length == 3 && NumberText.TryParse(parts[i], out int value)
            ? value / 255f
            : throw new FormatException($"\"{text}\" is not a colour of three whole numbers.");

        return new Colour(Part(0), Part(1), Part(2));
    }
}
