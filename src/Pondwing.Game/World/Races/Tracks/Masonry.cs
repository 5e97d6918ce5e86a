namespace Pondwing.Game.World;

/// <summary>
/// A face built of blocks in whole courses, which end at its edges: a course that is staggered by half a block begins
/// and ends in half blocks, each a stone of its own, so that no block is ever cut off.
/// </summary>
public sealed class Masonry : Renderer
{
    /// <summary>A block narrower than this share of its picture keeps the size of its edges.</summary>
    private const float LeastStretch = 0.7f;

    /// <summary>Windows stand this far apart, and no nearer to the face's top and bottom.</summary>
    private const float WindowSpacing = 2.6f;

    /// <summary>Blocks are a little lighter or darker than one another, as stones are.</summary>
    private static readonly Colour[] Shades = [Colour.White, new(0.94f, 0.94f, 0.95f), new(0.88f, 0.88f, 0.9f)];

    private List<Rect> blocks = [];
    private List<Rect> windows = [];

    /// <summary>In the world.</summary>
    public Rect Area { get; private set; }

    public IReadOnlyList<Rect> Blocks => blocks;

    public IReadOnlyList<Rect> Windows => windows;

    public Colour Tint { get; set; } = Colour.White;

    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Hex(0x3a2418);

    protected override Rect LocalBounds => Area.Grown(OutlineWidth);

    private Sprite Block { get; set; } = null!;

    private Sprite? Window { get; set; }

    /// <summary>Lays blocks of about a size over an area; with a window, one in whole courses every few units down.</summary>
    public Masonry Laid(Rect area, Sprite block, Sprite? window = null)
    {
        (Area, Block, Window) = (area, block, window);
        blocks = Courses(area, block.Size);
        windows = window is null ? [] : Place(area, block.Size.Y, window.Size);
        return this;
    }

    /// <summary>
    /// The blocks of a face, course by course from its top: as many courses as fit whole, each as many blocks across as
    /// fit whole, every other course staggered by half a block.
    /// </summary>
    public static List<Rect> Courses(Rect area, Vector2 block)
    {
        var courses = Math.Max(1, (int)MathF.Round(area.Height / block.Y));
        var across = Math.Max(1, (int)MathF.Round(area.Width / block.X));
        var (height, width) = (area.Height / courses, area.Width / across);
        List<Rect> laid = [];
        for (var course = 0; course < courses; course++)
        {
            var bottom = area.Top - ((course + 1) * height);
            var left = area.Left;
            var staggered = course % 2 == 1;
            for (var stone = 0; stone < across + (staggered ? 1 : 0); stone++)
            {
                var right = staggered && stone == 0 ? left + (width / 2)
                    : staggered && stone == across ? area.Right
                    : left + width;
                laid.Add(new Rect(left, bottom, right - left, height));
                left = right;
            }
        }

        return laid;
    }

    protected override void Draw(Painter painter)
    {
        var view = painter.View;
        var pixel = 1 / Block.PixelsPerUnit;
        for (var i = 0; i < blocks.Count; i++)
        {
            if (!blocks[i].Overlaps(view))
            {
                continue;
            }

            // A whole block is stretched a little at most, and costs a ninth of one drawn in its nine parts.
            var tint = Tint * Shades[i * 7 % 5 % Shades.Length];
            if (blocks[i].Width > Block.Size.X * LeastStretch)
            {
                painter.DrawSprite(Block, blocks[i], tint);
            }
            else
            {
                painter.DrawSliced(Block, blocks[i], tint, pixel);
            }
        }

        foreach (var window in windows)
        {
            painter.DrawSliced(Window!, window, Tint, pixel);
        }

        if (OutlineWidth > 0)
        {
            var (a, b, c, d) = (new Vector2(Area.Left, Area.Top), new Vector2(Area.Left, Area.Bottom),
                new Vector2(Area.Right, Area.Bottom), new Vector2(Area.Right, Area.Top));
            painter.DrawLine(a, b, OutlineWidth, OutlineColour);
            painter.DrawLine(b, c, OutlineWidth, OutlineColour);
            painter.DrawLine(c, d, OutlineWidth, OutlineColour);
        }
    }

    /// <summary>Down the middle of the face, each over whole courses, where the face is wide and tall enough.</summary>
    private static List<Rect> Place(Rect area, float course, Vector2 size)
    {
        var height = area.Height / Math.Max(1, (int)MathF.Round(area.Height / course));
        var tall = MathF.Ceiling(size.Y / height) * height;
        List<Rect> placed = [];
        if (area.Width < 2 * size.X)
        {
            return placed;
        }

        for (var top = area.Top - (height * MathF.Round(WindowSpacing / 2 / height));
             top - tall >= area.Bottom + (WindowSpacing / 2) - height;
             top -= height * MathF.Round(WindowSpacing / height))
        {
            placed.Add(new Rect(area.Centre.X - (size.X / 2), top - tall, size.X, tall));
        }

        return placed;
    }
}
