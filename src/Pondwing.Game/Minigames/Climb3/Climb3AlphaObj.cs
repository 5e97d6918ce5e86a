namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Hides a marker's picture, which is there only for whoever lays out a piece of canyon.</summary>
public sealed class Climb3AlphaObj : Component
{
    protected override void OnStart() => Owner.Require<SpriteRenderer>().Colour = Colour.Black.WithAlpha(0);
}
