namespace Pondwing.Game.Minigames.Run2;

/// <summary>The shadow of its falling parent: it lies on the grass, and grows until that has landed.</summary>
public sealed class LandingShadow : Component
{
    private const float HighestCaster = 11;
    private const float BelowGrassLine = 0.2f;

    protected override void OnAnimate()
    {
        var drop = Owner.Parent!;
        var place = drop.Transform.Position;
        var nearness = Scalar.Progress(HighestCaster, 0, place.Y - Run2Scene.GroundY);
        Transform.Position = place with { Y = Run2Scene.GroundY - BelowGrassLine };
        Transform.Angle = 0;
        Transform.SetScaleXY(Scalar.Blend(0.35f, 1, nearness));
        Owner.IsActive = !drop.Require<Collectible>().shouldDestroyed;
    }
}
