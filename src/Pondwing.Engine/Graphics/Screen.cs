namespace Pondwing.Engine.Graphics;

/// <summary>The screen as the game sees it, with y upward. The window scales it to its real size.</summary>
public static class Screen
{
    public const int DefaultWidth = 1920;
    public const int DefaultHeight = 1080;

    /// <summary>Pixels to the inch: those of a common desktop monitor, since the window scales the screen freely.</summary>
    public const float DotsPerInch = 96;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The part free of notches and rounded corners: on a desktop, all of it.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, DefaultWidth, DefaultHeight);

    public static void Resize(int width, int height)
    {
        (Width, Height) = (width, height);
        SafeArea = new Rect(0, 0, width, height);
    }

    internal static void Reset() => Resize(DefaultWidth, DefaultHeight);
}
