namespace Pondwing.Engine.Graphics;

/// <summary>Something drawn in a colour, or multiplied by one. Animations fade whatever has this.</summary>
public interface ITinted
{
    Colour Colour { get; set; }
}
