using System.Diagnostics.CodeAnalysis;

namespace Pondwing.Engine.Storage;

/// <summary>What the player must be told, such as trouble with the save, waiting for the game to show it.</summary>
public static class PlayerNotices
{
    private static Queue<string> waiting = new();

    /// <param name="text">What the player reads.</param>
    /// <param name="cause">The technical reason, which goes to the log only.</param>
    public static void Post(string text, string? cause = null)
    {
        Log.Warning(cause is null ? text : $"{text} ({cause})");
        waiting.Enqueue(text);
    }

    public static bool TryTake([NotNullWhen(true)] out string? text) => waiting.TryDequeue(out text);
}
