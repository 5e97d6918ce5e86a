/*
 * Checks the command line, opens the window and plays the game in it until the loop ends. The exit
 * code is 0 after a normal run, 1 when the window cannot be opened and 2 for wrong arguments. The
 * window is opened before the data folder and outlives it.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Desktop;

/// <summary>The game's executable: the window, on the player's own save.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not ([] or ["--data-dir", { Length: > 0 }]))
        {
            Console.Error.WriteLine("Usage: Pondwing [--data-dir DIR]");
            return 2;
        }

        try
        {
            using var window = new GameWindow();
            Play(window, args is [_, var folder] ? Path.GetFullPath(folder) : DefaultDataPath());
            return 0;
        }
        catch (WindowException error)
        {
            Console.Error.WriteLine($"Pondwing cannot open its window: {error.Message}");
            return 1;
        }
    }

    private static void Play(GameWindow window, string dataPath)
    {
        Log.Written += ShowTrouble;
        Platform.DataPath = dataPath;
        // Declared before the loop, so it is disposed after it and is still open while the loop
        // shuts down.
        using var data = new DataFolder(dataPath);
        Log.Info($"Drawing with {window.Drawing}, {(window.HasSound ? "with" : "without")} sound.");
        Deployment.Load(Path.Combine(AppContext.BaseDirectory, "deployment.json"));

        using var loop = new GameLoop(GameStart.Settings(window.Input, Random.Shared.Next()));
        Stage.Load(GameStart.FirstScene);
        window.Run(loop, data.Update);
    }

    private static void ShowTrouble(LogLevel level, string line)
    {
        if (level >= LogLevel.Warning)
        {
            Console.Error.WriteLine(line);
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet, instead of an empty
    /// string.
    /// </summary>
    private static string DefaultDataPath() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pondwing");
}
