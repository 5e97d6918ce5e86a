using SkiaSharp;

namespace Pondwing.Engine.Ui.Lettering;

/// <summary>What a raster of a laid-out text depends on besides its scale.</summary>
/// <param name="Lean">Where shorter lines stand: 0 at the left, 1 at the right.</param>
internal readonly record struct TextInk(SKColor Fill, SKColor Outline, float Lean);
