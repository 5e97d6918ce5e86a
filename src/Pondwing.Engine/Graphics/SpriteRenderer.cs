namespace Pondwing.Engine.Graphics;

/// <summary>How a sprite fills a size other than its own.</summary>
public enum SpriteFit
{
    Stretched,
    Sliced,
    Tiled,
}

/// <summary>Shows a sprite at its object, multiplied by a colour.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The size to cover about the sprite's pivot, where that is not the sprite's own.</summary>
    public Vector2? Size { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>
    /// Where set, only the part of a stretched picture inside this rectangle, in the object's own units, is shown: as
    /// if the rest were cut away, not squeezed in.
    /// </summary>
    public Rect? Crop { get; set; }

    /// <summary>A shader to draw the sprite through.</summary>
    public Material? Material { get; set; }

    protected override Rect LocalBounds => Cropped is { } crop ? Whole.Intersection(crop) : Whole;

    private Rect Whole =>
        Sprite is null ? default : Size is { } size ? new Rect(-Sprite.Pivot * size, size) : Sprite.LocalBounds;

    private Rect? Cropped => Fit == SpriteFit.Stretched && Material is null ? Crop : null;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || Colour.A <= 0)
        {
            return;
        }

        if (Material is not null)
        {
            Material.Draw(painter, Sprite.Texture, LocalBounds, Colour);
        }
        else if (Cropped is { } crop)
        {
            var (whole, shown) = (Whole, Whole.Intersection(crop));
            if (shown.Width > 0 && shown.Height > 0)
            {
                var part = Rect.Between(
                    Sprite.Part.PointAt((shown.Min - whole.Min) / whole.Size), Sprite.Part.PointAt((shown.Max - whole.Min) / whole.Size));
                Sprite.Texture.Draw(painter, part, shown, Colour);
            }
        }
        else if (Fit == SpriteFit.Tiled)
        {
            painter.DrawTiled(Sprite, LocalBounds, Colour, Sprite.Size);
        }
        else if (Fit == SpriteFit.Sliced)
        {
            painter.DrawSliced(Sprite, LocalBounds, Colour, 1 / Sprite.PixelsPerUnit);
        }
        else
        {
            painter.DrawSprite(Sprite, LocalBounds, Colour);
        }
    }
}
