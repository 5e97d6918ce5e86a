namespace Velk;

/// <summary>The keys of a blend over time, with colour and alpha keyed apart.</summary>
public sealed record ColourGradient((Colour Colour, float Time)[] ColourKeys, (float Alpha, float Time)[] AlphaKeys);
