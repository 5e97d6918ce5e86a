using Pondwing.Game.Shell;

namespace Pondwing.Tools.Verbs;

/// <summary>Lists the scene names, one a line.</summary>
internal sealed class ScenesVerb : IVerb
{
    public string Usage => "scenes";

    public bool Run(Arguments arguments)
    {
        Console.WriteLine(string.Join('\n', SceneCatalogue.Create().Names));
        return true;
    }
}
