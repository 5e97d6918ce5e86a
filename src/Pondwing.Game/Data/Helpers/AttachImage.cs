namespace Pondwing.Game.Data;

/// <summary>An invisible carrier that a picture follows. It goes when the picture does.</summary>
public sealed class AttachImage : Component
{
    public SceneObject? image;
    public float shiftX, shiftY;

    protected override void OnStart() => Owner.GetSpriteRenderer()?.SetAlpha(0f);

    protected override void OnFrame()
    {
        if (image.IsAlive())
        {
            image.Transform.Position = Transform.Position + new Vector3(shiftX, shiftY, 0);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
