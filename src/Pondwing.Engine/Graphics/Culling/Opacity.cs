namespace Pondwing.Engine.Graphics.Culling;

/// <summary>How much of what lies behind it a piece of a picture hides.</summary>
internal enum Opacity : byte
{
    Clear,
    Mixed,
    Solid,
}
