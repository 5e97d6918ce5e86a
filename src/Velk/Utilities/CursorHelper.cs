namespace Velk;

/// <summary>Cursor hints for hovering. They leave the cursor alone on purpose: a game sets its own picture.</summary>
public static class CursorHelper
{
    public static void HandPointer()
    {
    }

    public static void StandardArrow()
    {
    }
}
