/*
 * Shared colours built once from hex numbers; widgets copy them in as they are made, so one edit
 * here reaches texts, carets and rays alike.
 */
namespace Pondwing.Game.Look;

/// <summary>The colours that every screen shares.</summary>
public static class Palette
{
    /// <summary>
    /// Both the fill of body text and the outline of titles, so it has to stay dark.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x3a2418);
    public static readonly Colour SoftInk = Colour.Hex(0x86502b);
    public static readonly Colour Cream = Colour.Hex(0xfff6df);
    public static readonly Colour Wood = Colour.Hex(0xc98a4b);
    /// <summary>
    /// Button faces are pictures picked by Tone, so changing this leaves them as they are.
    /// </summary>
    public static readonly Colour Green = Colour.Hex(0x6cc551);
    public static readonly Colour Orange = Colour.Hex(0xff9d2e);
    public static readonly Colour Red = Colour.Hex(0xea4b41);
    public static readonly Colour Blue = Colour.Hex(0x4fb2ea);
    public static readonly Colour Gold = Colour.Hex(0xffdc4d);
    public static readonly Colour Pink = Colour.Hex(0xff8fb3);
    /// <summary>
    /// Field uses it at 0.4 alpha to mark selected text.
    /// </summary>
    public static readonly Colour Sky = Colour.Hex(0x58b9f2);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static readonly Colour Veil = Colour.Hex(0x1d1430).WithAlpha(0.55f);
}
