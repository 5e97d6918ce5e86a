using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>A company's mascot, name and motto on a screen of their own, over a strip of its home ground.</summary>
public static class LogoCard
{
    // Wider than the screen, so that its sway never shows an end.
    private const float GroundWidth = 2000, GroundHeight = 240;

    /// <param name="ground">A strip for the foot of the screen, as wide as <see cref="GroundWidth"/>.</param>
    public static SceneObject Add(string mascot, string name, string motto, Colour colour, string ground)
    {
        var card = Widgets.Overlay(name, order: -1)
            .With(new Image { Colour = Colour.Blend(Colour.White, colour, 0.24f) });
        card.Rays(1300).At(0, 150).Coloured(Colour.White);
        card.Picture("Ground", ground, GroundWidth, GroundHeight).Pin(Alignment.Bottom, 0, -16).Owner
            .Add(new Sway { Drift = new(24, 3), Period = 6 });
        var logo = card.Group("Logo", 0, 0);
        logo.Picture("Mascot", mascot, 720, 460).At(0, 170).Owner
            .Add(new Sway { Drift = new(14, 0), Rock = 2, Pulse = new(0.02f, -0.02f) });
        logo.Title("Name", name, 1400, 220, 116).At(0, -170).Coloured(colour);
        logo.Text("Motto", motto, 1200, 80, 38).At(0, -340);

        var pop = Curve.Smooth((0, 0.6f), (0.6f, 1.06f), (1, 1));
        return card.With(
            new Animator(
                new AnimationClip("Enter", 0.5f).Track("Logo", Channel.ScaleX, pop)
                    .Track("Logo", Channel.ScaleY, pop)));
    }
}
