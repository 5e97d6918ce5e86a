namespace Pondwing.Desktop;

/// <summary>The system cannot give the game a window.</summary>
public sealed class WindowException(string message) : Exception(message);
