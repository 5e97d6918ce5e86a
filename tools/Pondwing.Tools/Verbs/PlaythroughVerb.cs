using Pondwing.Tools.Headless;
using Pondwing.Tools.Playthrough;

namespace Pondwing.Tools.Verbs;

/// <summary>Plays from an empty save to the ending and on to the fairground, and says how long that took in the game.</summary>
internal sealed class PlaythroughVerb : IVerb
{
    public string Usage => "playthrough [--seed N]";

    public bool Run(Arguments arguments)
    {
        using var trouble = new TroubleWatch();
        using var game = new HeadlessGame(arguments.Seed);
        try
        {
            new StoryPlayer(game, Console.WriteLine).PlayToTheFair();
        }
        catch (PlayException stuck)
        {
            Console.WriteLine($"Seed {arguments.Seed}: stuck after {StoryPlayer.GameTime:h\\:mm\\:ss} of game time. {stuck.Message}");
            return false;
        }

        Console.WriteLine($"Seed {arguments.Seed}: the story took {StoryPlayer.GameTime:h\\:mm\\:ss} of game time, {trouble.Errors} errors");
        return trouble.Errors == 0;
    }
}
