using Velk;

namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>
/// The aiming area over the whole screen: while it is held above and right of the cannon, the pointer is the aim.
/// A press while the game waits starts the next level.
/// </summary>
public sealed class ClickController : Component
{
    /// <summary>How far above the cannon's foot the pointer must be, in pixels.</summary>
    private const float LeastRise = 5;

    /// <summary>The aim point in the world.</summary>
    public Vector3 touchPosition;

    /// <summary>Aiming is under way.</summary>
    public bool isClicking;

    /// <summary>The pointer is pressed on the area.</summary>
    public bool selectedPos;

    /// <summary>The foot of the current level's cannon.</summary>
    public required SceneObject CannonBase;

    public SceneController sceneController = null!;

    public void Pressed()
    {
        selectedPos = true;
        if (!sceneController.timeWork)
        {
            Clock.Scale = 1;
            sceneController.timeWork = true;
            sceneController.CheckScene();
        }
    }

    public void Released() => selectedPos = false;

    protected override void OnStart()
    {
        (float a, float b, float c) = (Rng.Value, Rng.Value, Rng.Value);
        touchPosition = new Vector3(a * b, a * c, touchPosition.Z);
        isClicking = true;
    }

    protected override void OnStep()
    {
        if (!selectedPos)
        {
            isClicking = false;
            return;
        }

        var foot = CameraFinder.main.WorldToScreen(CannonBase.Transform.Position);
        if (Mouse.Position.X >= foot.X && Mouse.Position.Y >= foot.Y + LeastRise)
        {
            touchPosition = CameraFinder.main.GetWorldMousePosition().XY.WithZ(touchPosition.Z);
            isClicking = true;
        }
    }
}
