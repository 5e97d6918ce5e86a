namespace Pondwing.Game.Minigames.Sky;

/// <summary>Shows a flying duck's knocks, but not each of the many with which it scrapes along a rock.</summary>
public sealed class Bumps : Component
{
    private const float QuietSeconds = 0.5f;

    private float quietUntil;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Clock.Time >= quietUntil)
        {
            quietUntil = Clock.Time + QuietSeconds;
            SkyEffects.Bump(collision.Point);
        }
    }
}
