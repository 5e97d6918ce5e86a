namespace Pondwing.Game;

// These ask the body to move, which it does in the next physics step.
public static partial class ExtensionMethods
{
    public static void SetPosX(this Body rb, float x) => rb.MoveTo(rb.Position with { X = x });
    public static void SetPosY(this Body rb, float y) => rb.MoveTo(rb.Position with { Y = y });
    public static void MoveX(this Body rb, float x) => rb.SetPosX(rb.Position.X + x);
    public static void MoveY(this Body rb, float y) => rb.SetPosY(rb.Position.Y + y);
}
