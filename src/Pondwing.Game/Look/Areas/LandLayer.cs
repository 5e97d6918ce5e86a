namespace Pondwing.Game.Look;

/// <summary>One seamless strip of an area's distant land.</summary>
/// <param name="Foot">The colour of the picture's lowest row, which fills whatever shows below it.</param>
/// <param name="Lift">How far above the ground its foot stands.</param>
/// <param name="Pace">How far it moves when the ground moves by one unit, sideways and up.</param>
public sealed record LandLayer(string Picture, Colour Foot, float Lift, Vector2 Pace);
