using Velk;

namespace Pondwing.Game.Minigames.Jump3;

public sealed partial class Jump3Control
{
    /// <summary>The side on which the pointer went down, whose spin its release stops: -1, 1, or 0 for none.</summary>
    private int pointerSide;

    /// <summary>The main pointer button went down this frame, left of the camera.</summary>
    public static bool leftDown => Mouse.WentDown && PointerFromMiddle < 0;

    public static bool rightDown => Mouse.WentDown && PointerFromMiddle > 0;

    public static bool leftUp => Mouse.WentUp && PointerFromMiddle < 0;

    public static bool rightUp => Mouse.WentUp && PointerFromMiddle > 0;

    private static float PointerFromMiddle =>
        CameraFinder.main.GetWorldMousePosition().X - CameraFinder.main.Transform.Position.X;

    /// <summary>Starts spinning clockwise, which is a forward flip for a duck that faces right.</summary>
    public void OnRotRight()
    {
        allowRotRight = true;
        if (example.IsAlive())
        {
            example.checkTurn(Jump3Example.Forward);
        }
    }

    /// <summary>Starts spinning anticlockwise, a back flip.</summary>
    public void OnRotLeft()
    {
        allowRotLeft = true;
        if (example.IsAlive())
        {
            example.checkTurn(Jump3Example.Back);
        }
    }

    public void OutRotRight() => allowRotRight = false;

    /// <summary>Stops spinning anticlockwise. The name is the older game's, kept for its buttons.</summary>
    public void OotRotLeft() => allowRotLeft = false;

    /// <summary>
    /// The arrow keys and the halves of the screen. A pointer let go over the other half, or lost, still stops the spin
    /// that it began, or the duck would spin on with nothing held.
    /// </summary>
    private void ReadInput()
    {
        pointerSide = Mouse.WentDown ? MathF.Sign(PointerFromMiddle) : pointerSide;
        bool pointerLetGo = Mouse.WentUp || (pointerSide != 0 && !Mouse.IsHeld);
        if (Keyboard.WentDown(Key.Right) || rightDown)
        {
            OnRotRight();
        }
        else if (Keyboard.WentUp(Key.Right) || rightUp || (pointerLetGo && pointerSide > 0))
        {
            OutRotRight();
        }

        if (Keyboard.WentDown(Key.Left) || leftDown)
        {
            OnRotLeft();
        }
        else if (Keyboard.WentUp(Key.Left) || leftUp || (pointerLetGo && pointerSide < 0))
        {
            OotRotLeft();
        }

        pointerSide = pointerLetGo ? 0 : pointerSide;
    }
}
