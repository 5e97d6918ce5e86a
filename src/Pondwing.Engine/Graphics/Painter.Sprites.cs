using System.Numerics;
using SkiaSharp;

namespace Pondwing.Engine.Graphics;

public sealed partial class Painter
{
    private static readonly SKPaint AtlasPaint = new();
    private static SKRect[] atlasParts = [];
    private static SKRotationScaleMatrix[] atlasPlaces = [];
    private static SKColor[] atlasTints = [];

    /// <summary>
    /// Draws many copies of a sprite at once, each placed, turned, scaled and tinted on its own, in world units. One
    /// draw of them all costs little more than one of each would.
    /// </summary>
    public void DrawCopies(Sprite sprite, ReadOnlySpan<SpriteCopy> copies)
    {
        if (copies.IsEmpty || IsSurveying)
        {
            return;
        }

        Place(Matrix3x2.Identity);
        var largest = 0f;
        foreach (var copy in copies)
        {
            largest = MathF.Max(largest, MathF.Abs(copy.Scale));
        }

        var texture = sprite.Texture;
        var image = texture.ImageFor(largest * MathF.Max(PixelScale.X, PixelScale.Y) * sprite.Size.X / sprite.Part.Width);
        var density = image.Width / texture.Size.X;
        var part = new SKRect(
            sprite.Part.Left * density, (texture.Size.Y - sprite.Part.Top) * density,
            sprite.Part.Right * density, (texture.Size.Y - sprite.Part.Bottom) * density);
        if (Gathers && TryGatherCopies(sprite, image, part, copies))
        {
            return;
        }

        Flush();
        var bounds = sprite.LocalBounds;
        var unitsPerPixel = bounds.Width / part.Width;
        Reserve(copies.Length);
        for (var i = 0; i < atlasParts.Length; i++)
        {
            atlasParts[i] = part;
            if (i >= copies.Length)
            {
                // The arrays are reused at a size of their own; what is left over has no size and no colour.
                (atlasPlaces[i], atlasTints[i]) = (default, SKColors.Transparent);
                continue;
            }

            // On a canvas whose y runs down, a copy turns the other way, and its top left corner is its origin.
            var copy = copies[i];
            var (sin, cos) = MathF.SinCos(-copy.Turn);
            var scale = copy.Scale * unitsPerPixel;
            var corner = new Vector2(bounds.Left, -bounds.Top) * copy.Scale;
            var origin = new Vector2(copy.Position.X, -copy.Position.Y)
                + new Vector2((cos * corner.X) - (sin * corner.Y), (sin * corner.X) + (cos * corner.Y));
            atlasPlaces[i] = new SKRotationScaleMatrix(scale * cos, scale * sin, origin.X, origin.Y);
            atlasTints[i] = ToSkia(copy.Tint);
        }

        Canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(1, -1) * ToDisplay));
        Canvas.DrawAtlas(image, atlasParts, atlasPlaces, atlasTints, SKBlendMode.Modulate, Smooth, AtlasPaint);
        Canvas.SetMatrix(ToSkia(ToDisplay));
    }

    /// <summary>Gathers the copies, if the sprite's picture is on a sheet: then all of them are, or none.</summary>
    private bool TryGatherCopies(Sprite sprite, SKImage image, SKRect part, ReadOnlySpan<SpriteCopy> copies)
    {
        ReadOnlySpan<Vector2> texels =
            [new(part.Left, part.Top), new(part.Right, part.Top), new(part.Right, part.Bottom), new(part.Left, part.Bottom)];
        var bounds = sprite.LocalBounds;
        ReadOnlySpan<Vector2> outline =
        [
            new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Top),
            new(bounds.Right, bounds.Bottom), new(bounds.Left, bounds.Bottom),
        ];
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var copy in copies)
        {
            var (sin, cos) = MathF.SinCos(copy.Turn);
            for (var i = 0; i < corners.Length; i++)
            {
                var point = outline[i] * copy.Scale;
                corners[i] = copy.Position + new Vector2((cos * point.X) - (sin * point.Y), (sin * point.X) + (cos * point.Y));
            }

            if (!TryGather(image, corners, texels, copy.Tint))
            {
                return false;
            }
        }

        return true;
    }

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

    private static void Reserve(int count)
    {
        if (atlasParts.Length < count)
        {
            var size = (int)BitOperations.RoundUpToPowerOf2((uint)count);
            (atlasParts, atlasPlaces, atlasTints) = (new SKRect[size], new SKRotationScaleMatrix[size], new SKColor[size]);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int cell) => Rect.Between(
        new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y), new Vector2(cuts[(cell % 3) + 1].X, cuts[(cell / 3) + 1].Y));
}

/// <summary>One of many copies of a sprite drawn at once.</summary>
/// <param name="Turn">Anticlockwise, in radians.</param>
public readonly record struct SpriteCopy(Vector2 Position, float Scale, float Turn, Colour Tint);
