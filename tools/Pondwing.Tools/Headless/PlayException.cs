namespace Pondwing.Tools.Headless;

/// <summary>The game could not be played as asked: something is not there, or never happens.</summary>
public sealed class PlayException(string message) : Exception(message);
