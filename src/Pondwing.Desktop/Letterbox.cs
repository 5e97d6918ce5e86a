namespace Pondwing.Desktop;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, centred between bars.</summary>
public static class Letterbox
{
    /// <summary>On whole pixels, so that no seam shows along the bars.</summary>
    public static Rect Fit(Vector2 window)
    {
        var scale = window / Screen.Size;
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Math.Min(scale.X, scale.Y)));
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>From a point of the window, y downward, to the game's screen, y upward.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 window)
    {
        var view = Fit(window);
        var share = (point - view.Min) / view.Size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }
}
