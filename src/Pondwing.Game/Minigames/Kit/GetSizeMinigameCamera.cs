namespace Pondwing.Game.Minigames;

/// <summary>The size of the main camera's view in world units, as it was last measured.</summary>
public sealed class GetSizeMinigameCamera : Component
{
    public static float height, width;

    /// <summary>Measures the view again.</summary>
    public static void checkCameraScope() => (width, height) = (Camera.Main!.View.Width, Camera.Main.View.Height);

    protected override void OnStart() => checkCameraScope();
}
