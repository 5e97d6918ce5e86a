/*
 * Measures a cold start from outside the process, by polling the log in a fresh data folder for
 * the line that marks the first picture, and clears up process and folder whether or not it came.
 */
using System.Diagnostics;
using Pondwing.Desktop;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Benchmark;

/// <summary>Starts the real executable on an empty data folder and times it until its log reports a picture.</summary>
internal static class StartUpTimer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static double Milliseconds()
    {
        var folder = Directory.CreateTempSubdirectory("pondwing-bench");
        var log = Path.Combine(folder.FullName, "log.txt");
        // Started before the process, so that launching the runtime counts too.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName]);
        try
        {
            while (!HasDrawn(log))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                {
                    throw new PlayException("The game did not start.");
                }

                // The pause bounds how finely the result is measured, and leaves the processor to
                // the game.
                Thread.Sleep(5);
            }

            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            // Kill does not wait, and a process still running could hold files in the folder.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool HasDrawn(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        // The game may still have the log open for writing, so the reader must allow that.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameWindow.FirstPictureLine);
    }
}
