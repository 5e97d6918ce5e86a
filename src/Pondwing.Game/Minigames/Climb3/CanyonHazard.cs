namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Something on one wall of a piece of canyon that is best passed on the other.</summary>
/// <param name="Side">-1 for the left wall, 1 for the right.</param>
/// <param name="Y">The height of its middle above the piece's.</param>
/// <param name="Blocks">A spur of ice, which stops the duck; otherwise brambles, which slow it.</param>
public readonly record struct CanyonHazard(int Side, float Y, bool Blocks);
