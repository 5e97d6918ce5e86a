namespace Pondwing.Game.Shell;

/// <summary>Sets the game's frame rate when its scene starts.</summary>
public sealed class TargetFrameRate : Component
{
    public int frameRate = 60;

    protected override void OnStart() => Clock.FrameRate = frameRate;
}
