namespace Pondwing.Engine.Resources;

/// <summary>The files that ship with the game. A resource path is a file's path under assets/, without its ending.</summary>
public static class Assets
{
    private static readonly string[] TextEndings = [".xml", ".txt", ".json"];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The file behind a resource path, or null when there is none with that ending.</summary>
    public static string? FindFile(string path, string ending)
    {
        var file = Path.Combine(Folder, path + ending);
        return File.Exists(file) ? file : null;
    }

    /// <summary>The contents of a text resource; a missing one is logged and gives null.</summary>
    public static string? LoadText(string path) => LoadText(path, TextEndings);

    public static string? LoadText(string path, params ReadOnlySpan<string> endings)
    {
        foreach (var ending in endings)
        {
            if (FindFile(path, ending) is { } file)
            {
                return File.ReadAllText(file);
            }
        }

        ReportMissing(path);
        return null;
    }

    internal static void ReportMissing(string path) => Log.Error($"There is no resource at \"{path}\".");
}
