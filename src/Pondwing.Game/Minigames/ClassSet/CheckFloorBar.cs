namespace Pondwing.Game.Minigames;

/// <summary>
/// Rides ahead of the duck, and asks for more floors when it meets the bar at the end of the last batch.
/// </summary>
public sealed class CheckFloorBar<TGame> : Component
    where TGame : IClassSetGame
{
    public static bool shouldSpawnNextSet;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == SetNames.EndBarTag)
        {
            shouldSpawnNextSet = true;
            // A duck that goes back and forth would otherwise order a batch each time it passes the same bar.
            other.Owner.Destroy();
        }
    }
}
