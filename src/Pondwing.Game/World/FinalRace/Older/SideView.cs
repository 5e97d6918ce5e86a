namespace Pondwing.Game.World;

/// <summary>Keeps the camera at a distance ahead of something, at an unchanging height.</summary>
public sealed class SideView(Transform followed, float lead) : Component
{
    private const float Eagerness = 0.12f;

    protected override void OnStep() =>
        Transform.SetPosX(float.Lerp(Transform.Position.X, followed.Position.X + lead, Eagerness));
}
