namespace Pondwing.Game.Minigames;

/// <summary>Keeps the main camera on a target.</summary>
public sealed class RookAPI_CameraMove : Component
{
    public SceneObject? target;

    /// <summary>Its y is the camera's height above the target; its x plays no part.</summary>
    public Vector2 offer;

    protected override void OnFrame()
    {
        if (target.IsAlive())
        {
            Camera.Main!.Transform.SetPos(target.Transform.Position.XY.AddY(offer.Y));
        }
    }
}
