using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>A track: the name of its scene, its area and its sections from the start to the finish.</summary>
public sealed record Track(string Name, AreaTheme Theme, IReadOnlyList<Section> Sections);
