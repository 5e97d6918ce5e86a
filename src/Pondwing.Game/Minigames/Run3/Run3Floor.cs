namespace Pondwing.Game.Minigames.Run3;

/// <summary>Removes a piece of floor that lies wholly left of the view. Its box is on its first child.</summary>
public sealed class Run3Floor : Run3Obstacle
{
    protected override Rect Box => (Owner.Children is [var first, ..] ? first : Owner).Require<BoxCollider>().Bounds;
}
