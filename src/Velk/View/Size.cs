/*
 * Converts lengths through the screen's dots per inch, with pixels as the step between centimetres
 * and the other units.
 */
namespace Velk;

/// <summary>Converts between centimetres on the glass and pixels, viewport shares and canvas units.</summary>
public static class Size
{
    private const float CmPerInch = 2.54f;

    public static float CmToPixels(float cm) => cm / CmPerInch * Screen.DotsPerInch;

    public static float PixelsToCm(float pixels) => pixels / Screen.DotsPerInch * CmPerInch;

    public static float CmToViewportHorizontal(float cm) => CmToPixels(cm) / Screen.Width;

    public static float CmToViewportVertical(float cm) => CmToPixels(cm) / Screen.Height;

    public static float ViewportHorizontalToCm(float v) => PixelsToCm(Screen.Width * v);

    public static float ViewportVerticalToCm(float v) => PixelsToCm(Screen.Height * v);

    /// <summary>
    /// The height serves as the scale. At 160 dots per inch, 2.54 cm is 160 pixels; that is 0.1 of
    /// a 1600-pixel screen, or 100 units on a canvas 1000 high.
    /// </summary>
    public static float CmToCanvasLocalDistance(Canvas canvas, float cm) => CmToViewportVertical(cm) * canvas.Size.Y;

    public static float CanvasLocalDistanceToCm(Canvas canvas, float localDistance) =>
        ViewportVerticalToCm(localDistance / canvas.Size.Y);
}
