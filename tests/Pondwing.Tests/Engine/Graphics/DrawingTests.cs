/*
 * Checks what ends up in the picture for sprites, tiles, crops, render textures, shaders, camera
 * conversion and batches of copies. Most tests build a small scene of flags and squares and call
 * Seen, which takes a snapshot and reads the colours at points given in world units. The others
 * paint straight into a PixelTexture and read its pixels. Black in an expected list is the bare
 * background of the main camera.
 */
using SkiaSharp;

namespace Pondwing.Tests.Engine.Graphics;

public sealed class DrawingTests : EngineTest
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly Camera camera;

    public DrawingTests() => camera = Camera.Create();

    [Fact]
    public void SpritesAreUprightTintedMirroredAndSortedByOrderThenDepth()
    {
        var flag = new SceneObject("flag").At(0, 0, 5).With(new SpriteRenderer { Sprite = Flag(), Order = 1 });
        Square(Green).At(0, 0, -1);
        Square(Blue);
        // Order goes before depth: the flag lies deepest but has order 1, so it covers both
        // squares. Among equal orders the smaller z is in front, so green hides blue and shows
        // through the flag's clear lower half.
        Assert.Equal([Red, Colour.White, Green], Seen((-1, 1), (1, 1), (1, -1)));

        flag.Scaled(-1, 1).Tinted(new Colour(1, 1, 0));
        // Mirroring brings white to the left, where the tint turns it yellow; red times yellow
        // stays red.
        Assert.Equal([new Colour(1, 1, 0), Red], Seen((-1, 1), (1, 1)));

        flag.Scaled(1, 0);
        Assert.Equal([Green], Seen((1, 1)));
    }

    [Fact]
    public void TilesRepeatFromTheTopLeftAndSlicesKeepTheirBorders()
    {
        var flag = new SceneObject("flag").With(new SpriteRenderer { Sprite = Flag() with { Borders = new(40, 40, 0, 0) } });

        flag.Covering(10, 6, SpriteFit.Tiled);
        // The area runs from x -5 to 5 and from y 3 down to -3. Tiles of 4 units start at its top
        // left, so red covers -5 to -3 and again -1 to 1, and the clear half lies between y 1 and
        // -1.
        Assert.Equal([Red, Colour.White, Red, Colour.Black, Red], Seen((-4, 2), (-2, 2), (0, 2), (0, 0), (4, -2)));

        // The border of 40 pixels keeps its 2 units, so red ends at x -6. Stretched as a whole, it
        // would reach 0.
        flag.Covering(16, 8, SpriteFit.Sliced);
        Assert.Equal([Red, Colour.White], Seen((-7, 3), (-5, 3)));
    }

    [Fact]
    public void ACroppedPictureLosesWhatLiesOutsideItsCropAndSqueezesNothing()
    {
        var renderer = new SpriteRenderer { Sprite = Flag(), Crop = new Rect(-2, -2, 3, 4) };
        new SceneObject("flag").At(1, 0).With(renderer);
        // The crop keeps x from -2 to 1, which is -1 to 2 in the world, with red up to 1. Were the
        // whole flag squeezed in, red would end at 0.5 and the point at 0.75 would be white.
        Assert.Equal([Red, Red, Colour.White, Colour.Black], Seen((-0.5f, 1), (0.75f, 1), (1.5f, 1), (2.5f, 1)));
        Assert.Equal(new Rect(-1, -2, 3, 4), renderer.Bounds);

        renderer.Crop = new Rect(5, 5, 1, 1);
        Assert.Equal([Colour.Black, Colour.Black], Seen((0.5f, 1), (1.5f, 1)));
    }

    /// <summary>
    /// A strip of ground whose picture was rasterised at 0.54 of its size, tiled where its tiles meet halfway across
    /// pixels: the measures of a town's kerb in a window 960 wide. Not a column between the tiles is left uncovered.
    /// </summary>
    [Theory]
    [InlineData(53.999996f, 313.50003f)]
    [InlineData(54, 313.5f)]
    [InlineData(38.4f, 17.3f)]
    public void TilesMeetingHalfwayAcrossAPixelLeaveNoGap(float pixelsPerUnit, float left)
    {
        using var raster = PixelTexture.Paint(216, 81, painter => painter.Fill(new Rect(0, 0, 216, 81), Colour.White));
        var tile = new Sprite(new Rasterised(new Vector2(400, 150), raster.Image)) { Pivot = Vector2.Zero };
        // The strip is far wider than the texture and its middle lies on row 50, so any pixel
        // there that is not opaque is a gap. With 54 pixels to a unit and a left of 313.5, every
        // whole unit falls on half a pixel.
        using var strip = PixelTexture.Paint(1000, 100, painter =>
        {
            painter.Place(Matrix3x2.CreateScale(pixelsPerUnit, 54) * Matrix3x2.CreateTranslation(left, 50));
            painter.DrawTiled(tile, new Rect(-100, -0.5f, 200, 1), Colour.White, tile.Size);
        });

        var gaps = Enumerable.Range(0, 1000).Where(x => strip.PixelAt(x, 50).A < 1).ToList();
        Assert.True(gaps.Count == 0, $"Uncovered at {string.Join(", ", gaps)}.");
    }

    [Fact]
    public void ARenderTextureShowsItsCameraAndCanBeReadBack()
    {
        var portrait = new RenderTexture(400, 400);
        // The portrait camera stands far to the side, so the main camera sees its square only
        // through the frame's sprite.
        new SceneObject("portrait camera").At(100, 0).Add(new Camera { Target = portrait, Background = Blue });
        Square(Green).At(100, 3);
        new SceneObject("frame").With(new SpriteRenderer { Sprite = new Sprite(portrait) });

        Assert.Equal([Green, Blue, Colour.Black], Seen((0, 1.2f), (0, -1.2f), (3, 0)));
        using var pixels = portrait.ReadPixels();
        using var decoded = PixelTexture.Decode(pixels.EncodePng())!;
        // The view is 10 units high on 400 pixels, so row 320, counted from below, is height 3,
        // the middle of the green square.
        Assert.Equal(Green, decoded.PixelAt(200, 320));
        Assert.Null(PixelTexture.Decode("not a picture"u8));
    }

    /// <summary>
    /// The blur at the left edge reads past it: Clamp finds more red there and no blue, while
    /// Repeat finds the blue of the right edge.
    /// </summary>
    [Theory]
    [InlineData(TextureWrap.Clamp, 0)]
    [InlineData(TextureWrap.Repeat, 0.37f)]
    public void AShaderSeesBeyondAPicturesEdgesAsItsWrapSays(TextureWrap wrap, float bled)
    {
        using var halves = PixelTexture.Paint(16, 4, painter =>
        {
            painter.Fill(new Rect(0, 0, 8, 4), Red);
            painter.Fill(new Rect(8, 0, 8, 4), Blue);
        });
        halves.Wrap = wrap;
        using var blurred = Material.Load("hidden/naive_gaussian_blur")!.Apply(halves);
        Assert.Equal(bled, blurred.PixelAt(0, 2).B, tolerance: 0.1f);
    }

    [Fact]
    public void WithNoTargetActiveTheActiveReadIsOfTheWholeScreen()
    {
        camera.Background = Red;
        RenderTexture.Active = null;
        using var screen = RenderTexture.ReadActive(PixelFormat.Bgra32);
        Assert.Equal((Screen.Width, Screen.Height, PixelFormat.Bgra32), (screen.Width, screen.Height, screen.Format));
        Assert.Equal(Red, screen.PixelAt(5, 5));
    }

    [Fact]
    public void TheCameraConvertsBetweenScreenAndWorld()
    {
        camera.Owner.At(3, 1, -10);
        // The view reaches 5 units above and below the camera, so the top of the screen is 1 + 5 =
        // 6.
        Assert.Equal(new Vector2(3, 6), camera.ScreenToWorld(new Vector2(960, 1080)).XY);
        Assert.Equal(new Vector2(960, 0), camera.WorldToScreen(new Vector3(3, -4, 0)));

        camera.FieldOfView = 90;
        // Half of 90 degrees has a tangent of 1, so at distance 10 the view reaches 10 units up: 1
        // + 10 = 11.
        Assert.Equal(11, camera.ScreenToWorld(new Vector2(960, 1080), distance: 10).Y, 4);
    }

    [Fact]
    public void CopiesDrawnAtOnceLookAsEachDrawnAlone()
    {
        SpriteCopy[] copies =
        [
            new(new Vector2(60, 60), 20, 0, Colour.White),
            new(new Vector2(180, 70), 15, MathF.PI / 3, new Colour(0.2f, 0.6f, 1)),
            new(new Vector2(110, 160), 10, -2.5f, Colour.White.WithAlpha(0.5f)),
        ];
        var flag = Flag();
        using var together = PixelTexture.Paint(240, 240, painter => painter.DrawCopies(flag, copies));
        using var apart = PixelTexture.Paint(240, 240, painter =>
        {
            foreach (var copy in copies)
            {
                // The matrices apply from left to right: scaled and turned about the sprite's own
                // origin first, then moved into place.
                painter.Place(Matrix3x2.CreateScale(copy.Scale) * Matrix3x2.CreateRotation(copy.Turn)
                    * Matrix3x2.CreateTranslation(copy.Position));
                painter.DrawSprite(flag, flag.LocalBounds, copy.Tint);
            }
        });

        var painted = 0;
        for (var y = 0; y < 240; y += 3)
        {
            for (var x = 0; x < 240; x += 3)
            {
                var (one, other) = (together.PixelAt(x, y), apart.PixelAt(x, y));
                painted += other.A > 0 ? 1 : 0;
                Assert.True(
                    Vector4.Distance(new(one.R, one.G, one.B, one.A), new(other.R, other.G, other.B, other.A)) < 0.05f,
                    $"At ({x}, {y}): {one} drawn at once, {other} alone.");
            }
        }

        // Guards against two empty pictures passing as equal. The coloured halves cover about 3200
        // + 1800 + 800 pixels, and one pixel in nine is sampled, which makes some 640.
        Assert.InRange(painted, 500, 5000);
    }

    /// <summary>A picture whose pixels are fewer than its units, as an SVG file's are when it is shown small.</summary>
    private sealed class Rasterised(Vector2 size, SKImage image) : Texture(size)
    {
        /// <summary>
        /// Gives the same small picture at every scale, so its pixels do not match the size in
        /// units.
        /// </summary>
        internal override SKImage ImageFor(float scale) => image;
    }

    /// <summary>Four units square: red at the top left, white at the top right, clear below.</summary>
    private static Sprite Flag() => new(PixelTexture.Paint(80, 80, painter =>
    {
        painter.Fill(new Rect(0, 40, 40, 40), Red);
        painter.Fill(new Rect(40, 40, 40, 40), Colour.White);
    }))
    { PixelsPerUnit = 20 };

    private static SceneObject Square(Colour colour) =>
        new SceneObject("square").With(new GradientRenderer(new Rect(-2, -2, 4, 4), colour));

    /// <summary>
    /// The snapshot is a quarter of the screen's size, so screen positions are divided by 4 before
    /// the pixel is read.
    /// </summary>
    private Colour[] Seen(params (float X, float Y)[] points)
    {
        using var picture = Loop.Snapshot(Screen.Width / 4, Screen.Height / 4);
        return Array.ConvertAll(points, point =>
        {
            var pixel = camera.WorldToScreen(new Vector3(point.X, point.Y, 0)) / 4;
            return picture.PixelAt((int)pixel.X, (int)pixel.Y);
        });
    }
}
