namespace Pondwing.Tools.Verbs;

/// <summary>One thing that the tool can do.</summary>
internal interface IVerb
{
    /// <summary>The verb's name and then its arguments. An option that is not named here is refused.</summary>
    string Usage { get; }

    /// <summary>Prints its result last, and gives whether what it checks holds.</summary>
    bool Run(Arguments arguments);
}
