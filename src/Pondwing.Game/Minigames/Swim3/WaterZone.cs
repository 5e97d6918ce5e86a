namespace Pondwing.Game.Minigames.Swim3;

/// <summary>The water, where the duck begins to sink.</summary>
public sealed class WaterZone : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == SetNames.PlayerTag)
        {
            other.Owner.Require<PlayerController>().isInWater = true;
        }
    }
}
