namespace Pondwing.Game.Data;

/// <summary>Makes a camera follow a target sideways without showing what lies beyond two limits.</summary>
public sealed class xLimit : Component
{
    public required SceneObject leftlimit, rightlimit, lookat;

    protected override void OnFrame()
    {
        float least = leftlimit.Transform.Position.X + aspectset.horzExtent;
        float most = rightlimit.Transform.Position.X - aspectset.horzExtent;
        Transform.SetPosX(least > most ? (least + most) / 2 : Math.Clamp(lookat.Transform.Position.X, least, most));
    }
}
