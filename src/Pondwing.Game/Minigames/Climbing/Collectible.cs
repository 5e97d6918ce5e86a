namespace Pondwing.Game.Minigames.Climbing;

/// <summary>Removes a coin that has met the duck or a floor. The coin itself does the paying.</summary>
public sealed class Collectible : Component
{
    /// <summary>True from the start, and not read: every collectible here is a coin.</summary>
    public bool isCoin = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == SetNames.PlayerTag)
        {
            Owner.Destroy();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner is { Tag: SetNames.PlayerTag } or { Name: SetNames.Floor })
        {
            Owner.Destroy();
        }
    }
}
