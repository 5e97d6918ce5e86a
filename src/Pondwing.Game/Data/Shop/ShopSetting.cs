namespace Pondwing.Game.Data;

/// <summary>Where the item list finds its icons, which types it lists in which order, and how large.</summary>
public sealed record ShopSetting(
    string HatPath,
    string CostumePath,
    string EggPath,
    string EyePath,
    string TexturePath,
    string HairPath,
    string SortingBy,
    float ScaleAll);
