namespace Pondwing.Game.World;

/// <summary>
/// Makes a town duck drag its feet unless there is food to be had. At full speed, its first stroll would take it out of
/// view within two seconds.
/// </summary>
public sealed class Dawdling(Collider feet) : Component
{
    /// <summary>On the street this leaves a duck about a third of its speed.</summary>
    private const float HeavyGrip = 180;

    protected override void OnFrame()
    {
        var isHungry = Owner.Require<townDuckAI>().qmode || Transform.Position.Y > townDuckAI.OnStandAbove;
        feet.Friction = isHungry ? TownDucks.Grip : HeavyGrip;
    }
}
