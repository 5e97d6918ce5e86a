namespace Velk;

/// <summary>Marks an object as part of a transition. It does nothing: changing scene is up to the game.</summary>
public sealed class Transition : Component;
