namespace Pondwing.Game.Minigames.Fly3;

/// <summary>The ground, or anything else on which a shot ends without a score.</summary>
public sealed class Fly3Terrain : Component
{
    protected override void OnCollisionEnter(Collision collision) => Fly3Cannon.instance?.KillDuck();
}
