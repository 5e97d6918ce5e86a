namespace Pondwing.Game.Data;

/// <summary>A short name kept for further one-call helpers. It has none.</summary>
public static class EA;
