namespace Velk;

/// <summary>A colour with one byte for each channel.</summary>
public readonly record struct Colour32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Each channel is held to 0..1 and rounded to the nearest byte.</summary>
    public static Colour32 From(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static byte Byte(float channel) => (byte)Scalar.Nearest(Scalar.Clamp01(channel) * 255);
}
