namespace Pondwing.Game.Minigames.Run2;

/// <summary>Runs the duck left and right until it is knocked out.</summary>
public sealed class PlayerController() : PlayerController<miniGameDuckRunTwo>(PictureLift)
{
    public const float PictureLift = 0.05f;

    protected override void OnStep()
    {
        if (Owner.Require<PlayerData>().isGameOver)
        {
            // The body has no friction, and would slide on without its picture.
            rigid2D.Velocity = rigid2D.Velocity with { X = 0 };
        }
        else
        {
            Steer();
        }
    }
}
