using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>Puts the banner for a sibling title on a screen, in a release that has one to promote.</summary>
public static class Promotion
{
    private const float Width = 430;
    private const float Height = 250;
    private const float Margin = 36;

    private static readonly Curve Wobble =
        Curve.Smooth((0, 0), (0.6f, 0), (0.68f, 4), (0.76f, -4), (0.84f, 2.5f), (0.92f, -1), (1, 0));

    /// <param name="canvas">The screen.</param>
    /// <param name="y">The height of the banner's middle, from the middle of the screen.</param>
    public static void AddBanner(SceneObject canvas, float y)
    {
        if (!Deployment.Has(PW9Ad.AppIdSetting))
        {
            return;
        }

        // The banner hides at a fixed distance from its parent, so the parent stands on the screen's edge.
        var edge = canvas.Group("Banner Edge", 0, 0).Pin(Alignment.Left, 0, y);
        var banner = edge.Panel("Banner", Width, Height).At(Margin + (Width / 2), 0);
        var view = banner.Group("View").Filling(30).With(new Clip(), new Image { Colour = Palette.Sky });
        var rays = view.Picture("Rays", "ui/rays", 620, 620).Coloured(Palette.Cream);
        banner.Picture("Picture", "banner/comet_duck").At(0, 46);
        var caption = banner.Title("Caption", "More ducks!", Width - 70, 64, 36).Coloured(Colour.White.WithAlpha(0));
        caption.Pin(Alignment.Bottom, 0, 30);
        var advert = banner.Add(
            new PW9Ad { shakeCurve = Wobble, advertisementText = caption, background = rays.Transform });
        banner.Add(new Button { Clicked = new Action(() => Sound.Play(Cue.Button)) + advert.OpenLink });
    }
}
