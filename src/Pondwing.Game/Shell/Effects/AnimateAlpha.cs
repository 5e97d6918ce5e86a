namespace Pondwing.Game.Shell;

/// <summary>Takes its sprite's alpha through a curve.</summary>
public sealed class AnimateAlpha : FrameCurve
{
    protected override void Apply(float value) => Owner.Require<SpriteRenderer>().SetAlpha(value);
}
