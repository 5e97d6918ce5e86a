/*
 * Finds the verb that the first argument names, runs it on the rest and turns the outcome into an
 * exit code. The code is 0 when the verb's check holds, 1 when it does not or the run throws, and
 * 2 when the command line is wrong.
 */
using Pondwing.Desktop;
using Pondwing.Tools.Headless;
using Pondwing.Tools.Verbs;

namespace Pondwing.Tools;

/// <summary>The developers' tool. No verb touches the player's save.</summary>
internal static class Program
{
    private static readonly IVerb[] Verbs =
    [
        new ScenesVerb(),
        new PlayVerb(),
        new ShotVerb(),
        new GalleryVerb(),
        new PlaythroughVerb(),
        new MonkeyVerb(),
        new KillSaveVerb(),
        new BenchVerb(),
        new BalanceVerb(),
    ];

    private static int Main(string[] args)
    {
        // A verb's name is the first word of its usage text. Without arguments FirstOrDefault
        // gives null, which matches no verb, so the list is printed.
        if (Array.Find(Verbs, verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine($"Verbs:\n  {string.Join("\n  ", Verbs.Select(verb => verb.Usage))}");
            return 2;
        }

        try
        {
            return chosen.Run(new Arguments(args[1..], chosen.Usage)) ? 0 : 1;
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\nUsage: {chosen.Usage}");
            return 2;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error is PlayException or WindowException ? error.Message : error.ToString());
            return 1;
        }
    }
}
