using Pondwing.Tools.Abuse;

namespace Pondwing.Tools.Verbs;

/// <summary>Random input, starting from every scene in turn. The frames are shared out among the scenes.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private const int DefaultFrames = 100_000;

    public string Usage => "monkey [--seed N] [--frames N] [--only REGEX]";

    public bool Run(Arguments arguments)
    {
        var scenes = arguments.Scenes();
        var frames = arguments.Whole("--frames", DefaultFrames);
        var (faults, played) = (0, 0);
        for (var i = 0; i < scenes.Count; i++)
        {
            // Each scene gets a monkey of its own, and the same one however the scenes are chosen.
            var seed = scenes[i].Aggregate(arguments.Seed, (mix, letter) => (mix * 31) + letter);
            var share = (frames / scenes.Count) + (i < frames % scenes.Count ? 1 : 0);
            if (MonkeyRun.From(scenes[i], seed, share, out var playedHere) is { } trouble)
            {
                Console.WriteLine(trouble);
                faults++;
            }

            played += playedHere;
        }

        Console.WriteLine($"Seed {arguments.Seed}: {played} of {frames} frames from {scenes.Count} scenes, {faults} faults");
        return faults == 0;
    }
}
