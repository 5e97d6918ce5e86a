using System.Numerics;

namespace Pondwing.Engine.Services;

/// <summary>A picture for the pointer.</summary>
/// <param name="Picture">Its resource path.</param>
/// <param name="HotSpot">The point that clicks, in pixels from the picture's top left corner.</param>
public sealed record CursorImage(string Picture, Vector2 HotSpot = default);
