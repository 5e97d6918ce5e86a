namespace Pondwing.Engine.Ui;

/// <summary>A picture, or without one a plain colour. A sprite with borders is drawn sliced.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// The sprite's texture. Setting it shows the whole of a texture, such as a camera's or a download.
    /// </summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : new Sprite(value);
    }

    /// <summary>The share that is shown, from the left; held to 0..1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    internal override void Draw(Painter painter, Colour tint)
    {
        var area = Rectangle.LocalRect;
        if (KeepAspect && Sprite is not null)
        {
            var room = area.Size / Sprite.Size;
            area = Rect.Around(area.Centre, Sprite.Size * Math.Min(room.X, room.Y));
        }

        var filled = new Rect(area.Left, area.Bottom, area.Width * Fill, area.Height);
        if (Sprite is null)
        {
            painter.Fill(filled, Colour * tint);
        }
        else if (Fill >= 1)
        {
            painter.DrawSliced(Sprite, area, Colour * tint, 1);
        }
        else if (Fill > 0)
        {
            // A sliced bar keeps its round end for as long as there is room for it.
            var ends = Sprite.Borders.Left + Sprite.Borders.Right;
            var width = ends > 0 ? Math.Max(filled.Width, Math.Min(ends, area.Height)) : area.Width;
            using var clip = painter.Clip(filled);
            painter.DrawSliced(Sprite, new Rect(area.Left, area.Bottom, width, area.Height), Colour * tint, 1);
        }
    }
}
