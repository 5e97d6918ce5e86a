namespace Velk;

/// <summary>A cell of a flat grid.</summary>
public readonly record struct Vector2Int(int X, int Y);
