using Pondwing.Game.Shell;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Abuse;

/// <summary>Lets the monkey loose on the game.</summary>
public static class MonkeyRun
{
    /// <summary>Starts from a scene on a prepared save. Gives the first thing that went wrong, and null if nothing did.</summary>
    public static string? From(string scene, int seed, int frames) => From(scene, seed, frames, out _);

    /// <inheritdoc cref="From(string, int, int)"/>
    /// <param name="played">The frames played, which are fewer when something goes wrong.</param>
    public static string? From(string scene, int seed, int frames, out int played)
    {
        using var game = new HeadlessGame(seed);
        game.Autopilot.Bots = _ => new MonkeyBot();
        var watchdog = new Watchdog();
        var (frame, linesRead) = (0, 0);
        string? trouble = null;
        try
        {
            for (game.Open(scene); frame < frames && trouble is null; frame++)
            {
                game.PlayFrame();
                trouble = watchdog.Inspect();
                for (; linesRead < game.Logged.Count; linesRead++)
                {
                    trouble ??= game.Logged[linesRead] is (LogLevel.Error, var line) ? line : null;
                }

                if (Platform.QuitRequested)
                {
                    game.Restart();
                    game.Load(GameStart.FirstScene);
                    (watchdog, linesRead) = (new Watchdog(), 0);
                }
            }
        }
        catch (Exception error)
        {
            trouble = error.ToString();
        }

        played = frame;
        return trouble is null ? null : $"From \"{scene}\", in \"{Stage.SceneName}\" at frame {frame}: {trouble}";
    }
}
