namespace Pondwing.Game.Data;

/// <summary>Marks a part of a duck that takes the body colour.</summary>
internal sealed class Plumage : Component
{
    /// <summary>Darkens the parts on the far side.</summary>
    public Colour Shade { get; init; } = Colour.White;
}
