namespace Pondwing.Game.Data;

/// <summary>One entry of an item catalogue.</summary>
/// <param name="ItemId">The number of the duck's part.</param>
/// <param name="Type">"Egg", "Hat", "Costume", "Eye", "Hair" or "Texture".</param>
/// <param name="PayBy">"coin", "token" or "free".</param>
/// <param name="Scale">A factor on the size of its icon.</param>
public sealed record ShopItem(
    int ItemId,
    string Name,
    string Type,
    int Price,
    string PayBy,
    Colour Colour,
    int EggTexture,
    Colour TextureColour,
    string Detail,
    float Scale);
