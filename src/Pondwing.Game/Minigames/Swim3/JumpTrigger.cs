namespace Pondwing.Game.Minigames.Swim3;

/// <summary>The end of the board, where the duck leaps.</summary>
public sealed class JumpTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == SetNames.PlayerTag)
        {
            other.Owner.Require<PlayerController>().isJumpPoint = true;
        }
    }
}
