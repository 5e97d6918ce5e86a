namespace Pondwing.Engine.Services;

/// <summary>
/// The world outside the game. A host or a test puts in what it has; what it leaves does nothing.
/// </summary>
public static class Platform
{
    public static PlatformName Name { get; set; } = PlatformName.Desktop;

    public static bool IsMobile => Name is PlatformName.Android or PlatformName.IPhone;

    /// <summary>The folder that holds the player's files; empty when there is none.</summary>
    public static string DataPath { get; set; } = "";

    public static IAdverts Adverts { get; set; } = new NoAdverts();

    public static IAnalytics Analytics { get; set; } = new NoAnalytics();

    public static IWeb Web { get; set; } = new HttpWeb();

    public static ILinkOpener? Links { get; set; }

    /// <summary>The store that can show a page inside the game; null where there is none.</summary>
    public static IStorePage? Store { get; set; }

    /// <summary>The pointer's picture; null for the default.</summary>
    public static CursorImage? Cursor { get; set; }

    /// <summary>Null for the system's own.</summary>
    public static CursorImage? DefaultCursor { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the game once this frame is over.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an address outside the game. An empty one, a setting that is not given, opens nothing.</summary>
    public static void OpenLink(string address)
    {
        if (address.Length > 0)
        {
            Links?.Open(address);
        }
    }
}
