namespace Pondwing.Engine.Audio;

/// <summary>One sine wave of a voice.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its height at the start of the note.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(double Ratio, float Level, float Decay = float.PositiveInfinity);
