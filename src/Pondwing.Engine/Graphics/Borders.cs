namespace Pondwing.Engine.Graphics;

/// <summary>The edges of a picture, in its pixels, that keep their size when it is drawn sliced.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
