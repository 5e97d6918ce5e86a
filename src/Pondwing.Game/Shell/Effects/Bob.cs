namespace Pondwing.Game.Shell;

/// <summary>Bobs its object up and down, upright whatever its parent does.</summary>
public sealed class Bob : Component
{
    private const float RadiansPerFrame = 0.15f;
    private const float Height = 0.5f;

    private float i;

    protected override void OnAfterFrame()
    {
        i += RadiansPerFrame;
        Transform.SetLocalPosY(MathF.Sin(i) * Height);
        Transform.SetRotation(0f);
    }
}
