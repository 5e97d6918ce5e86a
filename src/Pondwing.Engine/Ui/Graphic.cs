namespace Pondwing.Engine.Ui;

/// <summary>
/// What an interface object shows in its rectangle. An object has at most one, and its canvas draws it.
/// </summary>
public abstract class Graphic : Component, ITinted
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>
    /// Whether the pointer stops here. It does so anywhere in the rectangle, however clear the colour.
    /// </summary>
    public bool TakesPointer { get; set; }

    public RectangleTransform Rectangle => Owner.Rectangle;

    /// <param name="tint">What the groups and controls above it multiply it by.</param>
    internal abstract void Draw(Painter painter, Colour tint);
}
