namespace Pondwing.Game.Data;

/// <summary>Gives the pointer a picture of its own while it is over this object's collider, in any scene.</summary>
public sealed class NewMouseCursor : Component
{
    /// <summary>The picture's resource path.</summary>
    public required string cursorTexture { get; init; }

    /// <summary>The point that clicks, in pixels from the picture's top left corner.</summary>
    public Vector2 hotSpot { get; init; }

    protected override void OnStart() => Owner.KeepAcrossLoads();

    protected override void OnHoverStart() => Platform.Cursor = new CursorImage(cursorTexture, hotSpot);

    protected override void OnHoverEnd() => Platform.Cursor = null;
}
