namespace Pondwing.Game.World;

/// <summary>The kinds of stretch that a track is made of.</summary>
public enum SectionKind
{
    Run,
    Hill,
    Slope,
    Water,
    Glide,
    GlideOverWater,
    Wall,
    Slide,
    Jump,
    Warp,
}
