namespace Pondwing.Engine.Graphics;

/// <summary>What a shader sees when it looks at a picture beyond its edges.</summary>
public enum TextureWrap
{
    /// <summary>The nearest edge pixel, so that a blur of the picture does not bleed in from the far side.</summary>
    Clamp,

    /// <summary>The picture again, for patterns that tile.</summary>
    Repeat,
}
