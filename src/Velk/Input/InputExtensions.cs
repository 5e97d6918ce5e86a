namespace Velk;

/// <summary>Remembers where the pointer last went down, to tell a click from a drag.</summary>
public sealed class InputExtensions : Component
{
    private const float ClickSlackPixels = 2;

    private static InputExtensions? _instance;

    public static InputExtensions instance => ServiceHost.Ensure(ref _instance, "Input Helper");

    public static VirtualButton leftSide => MobileInput.leftSide;

    public static VirtualButton rightSide => MobileInput.rightSide;

    public Vector2 lastMouseDownScreenPosition { get; private set; }

    /// <summary>The button went up in this frame, next to where it went down.</summary>
    public static bool GetMouseUpAsAButton() =>
        Vector2.Distance(instance.lastMouseDownScreenPosition, Mouse.Position) < ClickSlackPixels && Mouse.WentUp;

    protected override void OnFrame()
    {
        if (Mouse.WentDown)
        {
            lastMouseDownScreenPosition = Mouse.Position;
        }
    }
}
