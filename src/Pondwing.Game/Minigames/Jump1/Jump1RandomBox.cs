namespace Pondwing.Game.Minigames.Jump1;

/// <summary>Each box template has two looks; a new box shows one of them.</summary>
public sealed class Jump1RandomBox : Component
{
    public required SceneObject b1, b2;

    public void RandomImage() => (CoinSpots.Roll() > 50 ? b1 : b2).IsActive = false;
}
