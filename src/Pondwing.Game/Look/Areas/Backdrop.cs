namespace Pondwing.Game.Look;

/// <summary>
/// An area's sky and distant land. It fills the view of whichever camera draws it, however far that has travelled:
/// the land repeats sideways, sinks as the camera climbs until only clouds are left, and never rises over the sky.
/// </summary>
public sealed class Backdrop(AreaTheme theme) : Renderer
{
    // It is laid out on a view of this height about the origin, so zooming leaves the distance as it is.
    private const float ViewHeight = 10;
    private const float UsualGround = -3;
    private const float SkyFoot = -2;
    private const float CloudWind = 0.12f;
    private const float Everywhere = 1e6f;

    /// <summary>Lets a layer's foot colour overlap its picture, so that no row of sky shows between them.</summary>
    private const float Overlap = 0.03f;

    private static readonly Vector2 CloudField = new(26, 12);
    private static readonly Vector2 CloudPace = new(0.05f, 0.2f);

    // The lower three lie behind the land until the camera has climbed above it.
    private static readonly (Vector2 Place, float Scale)[] Clouds =
    [
        (new(-6.2f, 3.5f), 1), (new(-0.6f, 2.7f), 0.8f), (new(7.6f, 3.9f), 0.8f), (new(12, 2.6f), 1),
        (new(-9, -4.8f), 0.8f), (new(3.5f, -5.2f), 1), (new(-3, -3.9f), 1),
    ];

    private readonly Sprite[] clouds =
        [Sprite.Require(theme.Picture("cloud1")), Sprite.Require(theme.Picture("cloud2"))];

    private readonly LandLayer[] layers = [theme.Far, theme.Middle, theme.Near];
    private float age;

    /// <summary>The height in the world of the ground that the land stands behind.</summary>
    public float GroundY { get; set; }

    /// <summary>Added to the camera's position: for a game whose camera stands still while its world goes by.</summary>
    public Vector2 Travel { get; set; }

    /// <summary>Units a second by which <see cref="Travel"/> grows.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>How far above its usual place the land comes for a camera that sinks below the ground.</summary>
    public float MostRise { get; set; } = 2.5f;

    /// <summary>How many layers of land are shown, from the farthest: 0 to 3.</summary>
    public int LandLayers { get; set; } = 3;

    /// <summary>From the middle of the view, whose top is at 5.</summary>
    public Vector2 SunPlace { get; set; } = new(4.2f, 3);

    /// <summary>None for a sky that the sun does not get through.</summary>
    public Sprite? Sun { get; set; } = Sprite.Require(theme.Picture("sun"));

    public Gradient Sky { get; set; } = theme.Sky;

    /// <summary>The colour of the sky under its gradient, down behind the land.</summary>
    public Colour Horizon { get; set; } = theme.SkyHorizon;

    /// <summary>Laid over the clouds and the land, as smoke or dusk would darken them.</summary>
    public Colour Haze { get; set; } = Colour.White;

    protected override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(Everywhere));

    protected override void OnAnimate()
    {
        Travel += Speed * Clock.Delta;
        age += Clock.Delta;
    }

    protected override void Draw(Painter painter)
    {
        var zoom = painter.View.Height / ViewHeight;
        var view = Rect.Around(Vector2.Zero, painter.View.Size / zoom);
        var eye = painter.View.Centre + Travel;
        var rise = ((GroundY - eye.Y) / zoom) - UsualGround;
        painter.Place(Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(painter.View.Centre));

        Sky.Draw(painter, Band(view, SkyFoot, view.Top), Colour.White);
        painter.Fill(Band(view, FootOf(0, rise), SkyFoot + Overlap), Horizon);
        if (Sun is { } sun)
        {
            painter.DrawSprite(sun, Rect.Around(SunPlace, sun.Size), Colour.White);
        }

        DrawClouds(painter, (new Vector2(-eye.X, MathF.Min(rise, 0)) * CloudPace) - new Vector2(age * CloudWind, 0));
        for (var i = 0; i < LandLayers; i++)
        {
            var (strip, foot) = (Sprite.Require(layers[i].Picture), FootOf(i, rise));
            var passed = (eye.X * layers[i].Pace.X) + view.Left + (strip.Size.X / 2);
            var left = view.Left - Scalar.Wrap(passed, strip.Size.X);
            painter.DrawTiled(strip, new Rect(left, foot, view.Right - left, strip.Size.Y), Haze, strip.Size);
            painter.Fill(Band(view, FootOf(i + 1, rise), foot + Overlap), layers[i].Foot * Haze);
        }
    }

    private static Rect Band(Rect view, float bottom, float top) =>
        new(view.Left, bottom, view.Width, MathF.Max(0, top - bottom));

    /// <summary>Where a layer stands in the view. The one after the last is the view's lower edge.</summary>
    private float FootOf(int layer, float rise) => layer < LandLayers
        ? UsualGround + layers[layer].Lift + (MathF.Min(rise, MostRise) * layers[layer].Pace.Y)
        : -ViewHeight / 2;

    private void DrawClouds(Painter painter, Vector2 shift)
    {
        for (var i = 0; i < Clouds.Length; i++)
        {
            var place = Clouds[i].Place + shift + (CloudField / 2);
            place = new Vector2(Scalar.Wrap(place.X, CloudField.X), Scalar.Wrap(place.Y, CloudField.Y));
            place -= CloudField / 2;
            var cloud = clouds[i % clouds.Length];
            painter.DrawSprite(cloud, Rect.Around(place, cloud.Size * Clouds[i].Scale), Haze);
        }
    }
}
