namespace Pondwing.Engine.Audio;

/// <summary>The band of noise in a voice: a flute's breath, a drum's rattle, wind and water.</summary>
/// <param name="Ratio">The middle of the band as a multiple of the note's frequency.</param>
/// <param name="Level">Its strength at the start of the note.</param>
/// <param name="Width">The band's width as a share of its middle.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
internal readonly record struct Hiss(double Ratio, float Level, float Width, float Decay = float.PositiveInfinity);
