namespace Pondwing.Game.World;

/// <summary>Keeps up to two objects hidden, whatever else switches them on.</summary>
public sealed class AlphaSprite : Component
{
    public SceneObject? spriteAlpha1;
    public SceneObject? spriteAlpha2;

    protected override void OnFrame()
    {
        spriteAlpha1?.IsActive = false;
        spriteAlpha2?.IsActive = false;
    }
}
