/*
 * Sets up, before play, the backdrop, ground, spring, side cliffs and what floats above them. The
 * ground is measured down from springTop, but the balloons' heights count from zero, as the score
 * does. Cloud templates stay parked far to the side, and Fly_1_Cloud clones them near the camera
 * as it rises. Balloons and islands are all placed up front instead, each with a Fly_1_Obstacle
 * that removes it once the removal line is above it.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Sky;

namespace Pondwing.Game.Minigames.Fly1;

/// <summary>The scenery of Snack Soar: the meadow with its spring, the walls, and what floats between them.</summary>
internal static class Fly1Gorge
{
    private const float SpringHeight = 1.42f;
    /// <summary>
    /// With these, a cliff's rectangle reaches from 0.8 units outside the view's edge to 2 inside
    /// it.
    /// </summary>
    private const float CliffWidth = 2.8f, CliffInset = 0.6f;
    private const int CliffOrder = -300, FloatingOrder = -400, CloudOrder = -500;

    /// <summary>A balloon tells the height at every so many units, up to more than anyone climbs.</summary>
    private const int MarkSpacing = 50, Marks = 40;

    private const string CloudName = "cloud_";
    private const float ParkedX = -60;

    /// <summary>What floats is far behind, and the duck passes in front of it.</summary>
    private static readonly Colour Haze = Colour.Hex(0xe4e0ff).WithAlpha(0.85f);

    public static void Add(Rect view, float springTop)
    {
        var theme = AreaTheme.Of(Area.Mountains);
        float groundY = springTop - SpringHeight;
        Scenery.Backdrop(theme, groundY).Owner.Add<DistantLand>();
        Scenery.Ground(theme, groundY, view.Left, view.Right);
        Scenery.Props(theme, groundY, view.Left, -2);
        Scenery.Props(theme, groundY, 2, view.Right);
        Pictures.Create(Fly1Scene.Art + "spring").At(0, groundY);
        AddCliff(view.Left + CliffInset, groundY, facing: 1);
        AddCliff(view.Right - CliffInset, groundY - 3, facing: -1);

        // Fly_1_Cloud picks a template by name, cloud_1 to cloud_3, so the numbers must run from 1
        // to Kinds without a gap.
        for (int kind = 1; kind <= Fly_1_Cloud.Kinds; kind++)
        {
            // The box is for the remover to measure.
            new SceneObject(CloudName + kind).Showing(theme.Picture(kind == 2 ? "cloud2" : "cloud1"), CloudOrder)
                .At(ParkedX, 0).Scaled(kind == 3 ? -1.7f : 1.3f, 1.3f)
                .With(new BoxCollider { Size = new Vector2(4, 1.7f), IsTrigger = true });
        }

        new SceneObject("Clouds").Add(new Fly_1_Cloud { cloundName = CloudName });
        for (int mark = 1; mark <= Marks; mark++)
        {
            // Mark 1 hangs at x = -5 and height 50, mark 2 at 6 and 100, mark 3 at -4 and 150. The
            // islands of mark 1 lie below it, at (5, 33.5) and (-2.5, 17).
            float x = (mark % 2 == 0 ? 1 : -1) * (4 + (mark % 3)), y = mark * MarkSpacing;
            var balloon = Floating(SkyHazard.Balloon, x, y);
            Pictures.Create(Fly1Scene.Art + "sign", FloatingOrder, balloon);
            Widgets.WorldTitle(balloon, "Height", $"{y:0} m", 160, 60, 34, FloatingOrder + 1)
                .Coloured(Palette.Gold).At(0, -0.64f);
            Floating(SkyHazard.Island, -x, y - (MarkSpacing * 0.33f)).Scaled(0.8f);
            Floating(SkyHazard.Island, x / 2, y - (MarkSpacing * 0.66f)).Scaled(-0.6f, 0.6f);
        }
    }

    private static void AddCliff(float x, float foot, int facing) => Scenery.Tiles(
        Fly1Scene.Art + "cliff", new Rect(x - (CliffWidth / 2), foot, CliffWidth, Scenery.Endless), CliffOrder)
        .Scaled(facing, 1);

    private static SceneObject Floating(SkyHazard shape, float x, float y) =>
        Pictures.Create(shape.Picture, FloatingOrder).At(x, y).Tinted(Haze).With(new Fly_1_Obstacle());
}
