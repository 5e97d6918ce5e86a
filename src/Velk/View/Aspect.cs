/*
 * Compares the screen's width-to-height ratio with fixed shapes. The yes-or-no answers judge the
 * whole screen, while the blends can be told to judge the safe area instead. A blend turns the
 * ratio into a position between two shapes through Between, then applies that position to the
 * caller's two values.
 */
namespace Velk;

/// <summary>Answers questions about the screen's shape, and blends layout values between shapes.</summary>
public static class Aspect
{
    internal const float Landscape43 = 1.3333334f;
    internal const float Landscape169 = 1.7777778f;
    internal const float Landscape195 = 2.1666667f;

    private const float Portrait43 = 0.75f;
    private const float Portrait169 = 0.5625f;
    private const float Portrait195 = 0.46153846f;
    private const float NarrowestTablet = 0.581f;
    private const float WidestTablet = 0.76f;
    private const float Tolerance = 0.01f;

    /// <summary>Width over height: below 1 in portrait.</summary>
    public static float aspect => (float)Screen.Width / Screen.Height;

    public static float safeAspect => Screen.SafeArea.Width / Screen.SafeArea.Height;

    public static bool isPortrait => Screen.Width < Screen.Height;

    /// <summary>
    /// A square screen is neither landscape nor portrait, since both comparisons are strict.
    /// </summary>
    public static bool isLandscape => Screen.Height < Screen.Width;

    public static bool is43Portrait => IsAbout(Portrait43);

    public static bool is43Landscape => IsAbout(Landscape43);

    public static bool is16Portrait => IsAbout(Portrait169);

    public static bool is16Landscape => IsAbout(Landscape169);

    public static bool is19Portrait => IsAbout(Portrait195);

    public static bool is19Landscape => IsAbout(Landscape195);

    public static bool isPhonePortrait => aspect < NarrowestTablet;

    /// <summary>
    /// The lower bound belongs to tablets and the upper does not: 0.5625 counts as a phone, 0.75 as
    /// a tablet, and 0.76 as neither.
    /// </summary>
    public static bool isTabletPortrait => aspect is >= NarrowestTablet and < WidestTablet;

    /// <summary>
    /// The range runs downwards, because a taller phone has a smaller ratio. At 0.512, about
    /// halfway from 0.5625 to 0.4615, values of 10 and 20 give about 15.
    /// </summary>
    public static float LerpPortraitPhone(float valueAt916, float valueAt9195, bool safeArea = false) =>
        Between(Portrait169, Portrait195, safeArea).Lerp(valueAt916, valueAt9195);

    public static Vector3 LerpPortraitPhone(Vector3 valueAt916, Vector3 valueAt9195, bool safeArea = false) =>
        Between(Portrait169, Portrait195, safeArea).Lerp(valueAt916, valueAt9195);

    public static float LerpPortraitTablet(float valueAt34, float valueAt916, bool safeArea = false) =>
        Between(Portrait43, Portrait169, safeArea).Lerp(valueAt34, valueAt916);

    public static Vector3 LerpPortraitTablet(Vector3 valueAt34, Vector3 valueAt916, bool safeArea = false) =>
        Between(Portrait43, Portrait169, safeArea).Lerp(valueAt34, valueAt916);

    public static float LerpLandscapeTablet(float valueAt43, float valueAt169, bool safeArea = false) =>
        Between(Landscape43, Landscape169, safeArea).Lerp(valueAt43, valueAt169);

    private static bool IsAbout(float ratio) => aspect.IsBetween(ratio - Tolerance, ratio + Tolerance);

    private static float Between(float from, float to, bool safeArea) =>
        (safeArea ? safeAspect : aspect).InverseLerp(from, to);
}
