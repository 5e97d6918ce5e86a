/*
 * Creates the window and a game loop on its input, prepares the save and loads the scene, and only
 * then runs the loop, if the load succeeded.
 */
using Pondwing.Desktop;
using Pondwing.Game.Shell;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Verbs;

/// <summary>Opens a scene in the window, on a prepared save that lives in memory.</summary>
internal sealed class PlayVerb : IVerb
{
    public string Usage => "play SCENE [--seed N] [--set KEY=TEXT]...";

    public bool Run(Arguments arguments)
    {
        var scene = arguments.Word(0);
        using var trouble = new TroubleWatch();
        using var window = new GameWindow();
        // Disposed of before the window, whose input it was given.
        using var loop = new GameLoop(GameStart.Settings(window.Input, arguments.Seed));
        PreparedSave.For(scene);
        // Comes after the preparation, so that a --set value replaces a prepared one.
        arguments.ApplyToSave();
        if (Stage.Load(scene))
        {
            window.Run(loop);
        }

        return trouble.Errors == 0;
    }
}
