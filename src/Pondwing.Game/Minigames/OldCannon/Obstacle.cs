namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>Something in the way of the shot: meeting it ends the level with no score.</summary>
public sealed class Obstacle : Component
{
    public SceneController sceneController = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == SetNames.PlayerTag && !sceneController.isOver && sceneController.cannon.shooted)
        {
            sceneController.duck.Land(false);
            sceneController.ChangeScene(0);
        }
    }
}
