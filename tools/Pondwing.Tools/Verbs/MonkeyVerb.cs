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
        var frames = (int)MathF.Ceiling((float)arguments.Whole("--frames", DefaultFrames) / scenes.Count);
        var faults = 0;
        foreach (var scene in scenes)
        {
            // Each scene gets a monkey of its own, and the same one however the scenes are chosen.
            var seed = scene.Aggregate(arguments.Seed, (mix, letter) => (mix * 31) + letter);
            if (MonkeyRun.From(scene, seed, frames) is { } trouble)
            {
                Console.WriteLine(trouble);
                faults++;
            }
        }

        Console.WriteLine($"Seed {arguments.Seed}: {frames} frames from each of {scenes.Count} scenes, {faults} faults");
        return faults == 0;
    }
}
