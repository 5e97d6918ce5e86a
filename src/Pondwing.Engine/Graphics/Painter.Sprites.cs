namespace Pondwing.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Colour tint)
    {
        if (tint.A > 0 && area.Width > 0 && area.Height > 0)
        {
            sprite.Texture.Draw(this, sprite.Part, area, tint);
        }
    }

    /// <summary>Fills a rectangle with a sprite whose borders keep their size while its middle stretches.</summary>
    /// <param name="pixelSize">The size of one pixel of the borders, in the present space.</param>
    public void DrawSliced(Sprite sprite, Rect area, Colour tint, float pixelSize)
    {
        var (low, high) = (new Vector2(sprite.Borders.Left, sprite.Borders.Bottom), new Vector2(sprite.Borders.Right, sprite.Borders.Top));
        if (low + high == Vector2.Zero || tint.A <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            DrawSprite(sprite, area, tint);
            return;
        }

        // Where the borders do not fit, they shrink together and the corners keep their shape.
        var room = area.Size / (low + high);
        pixelSize = MathF.Min(pixelSize, MathF.Min(room.X, room.Y));
        var image = sprite.Texture.ImageFor(pixelSize * MathF.Max(PixelScale.X, PixelScale.Y));
        ReadOnlySpan<Vector2> from = [sprite.Part.Min, sprite.Part.Min + low, sprite.Part.Max - high, sprite.Part.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + (low * pixelSize), area.Max - (high * pixelSize), area.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (part, place) = (Cell(from, cell), Cell(to, cell));
            if (part.Width * part.Height > 0 && place.Width * place.Height > 0)
            {
                DrawImage(image, sprite.Texture.Size, part, place, tint);
            }
        }
    }

    /// <summary>Fills a rectangle with copies of a sprite from its top left, as far as they are in view.</summary>
    public void DrawTiled(Sprite sprite, Rect area, Colour tint, Vector2 tile)
    {
        var clip = Canvas.LocalClipBounds;
        var corner = new Vector2(area.Left, area.Top);
        var firstColumn = (int)MathF.Max(0, (clip.Left - area.Left) / tile.X);
        var firstRow = (int)MathF.Max(0, (area.Top - clip.Bottom) / tile.Y);
        for (var row = firstRow; corner.Y - (row * tile.Y) > MathF.Max(area.Bottom, clip.Top); row++)
        {
            for (var column = firstColumn; corner.X + (column * tile.X) < MathF.Min(area.Right, clip.Right); column++)
            {
                var topLeft = corner + (new Vector2(column, -row) * tile);
                var bottomRight = corner + (new Vector2(column + 1, -row - 1) * tile);
                var place = Rect.Between(topLeft, new(MathF.Min(bottomRight.X, area.Right), MathF.Max(bottomRight.Y, area.Bottom)));
                var shown = sprite.Part.Size * place.Size / tile;
                sprite.Texture.Draw(this, new Rect(sprite.Part.Left, sprite.Part.Top - shown.Y, shown.X, shown.Y), place, tint);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) => Rect.Between(
        new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y), new Vector2(cuts[(cell % 3) + 1].X, cuts[(cell / 3) + 1].Y));
}
