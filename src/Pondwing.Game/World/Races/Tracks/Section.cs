namespace Pondwing.Game.World;

/// <summary>One stretch of a track, in world units. Any section may follow any other.</summary>
public readonly record struct Section(SectionKind Kind, float Length = 0, float Height = 0)
{
    public static Section Run(float length) => new(SectionKind.Run, length);

    /// <summary>Up and down again; with a negative height, a hollow.</summary>
    public static Section Hill(float length, float height) => new(SectionKind.Hill, length, height);

    /// <summary>One side of a hill.</summary>
    public static Section Slope(float length, float rise) => new(SectionKind.Slope, length, rise);

    public static Section Water(float length) => new(SectionKind.Water, length);

    /// <summary>A cliff to glide from, with ground below that is longer the higher the cliff.</summary>
    public static Section Glide(float drop) => new(SectionKind.Glide, Height: drop);

    /// <summary>As <see cref="Glide"/>, but a duck that comes down early has to swim.</summary>
    public static Section GlideOverWater(float drop) => new(SectionKind.GlideOverWater, Height: drop);

    public static Section Wall(float height) => new(SectionKind.Wall, Height: height);

    public static Section Slide(float length, float drop) => new(SectionKind.Slide, length, drop);

    /// <summary>A springboard before a gap, whose far side may be up to a unit higher or lower.</summary>
    public static Section Jump(float rise = 0) => new(SectionKind.Jump, Height: rise);

    public static Section Warp(float length, float rise = 0) => new(SectionKind.Warp, length, rise);
}
