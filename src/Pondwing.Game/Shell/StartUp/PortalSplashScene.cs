/*
 * Builds the splash from the shared LogoCard and lays swaying clouds over it. The BrainyardSplash
 * attached to the card does the timing: after three seconds it asks Transition for the main menu.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>The portal's logo, which opens the web-portal edition: a paper boat on a puddle under drifting clouds.</summary>
public sealed class PortalSplashScene : IScene
{
    public const string Name = "Portal Splash";

    private static readonly (string Picture, float X, float Y, float Width, float Phase)[] Clouds =
    [
        ("areas/grassland/cloud1", -700, 380, 360, 0),
        ("areas/grassland/cloud2", 720, 330, 300, 0.4f),
        ("areas/grassland/cloud2", -470, 210, 180, 0.7f),
    ];

    public void Build()
    {
        var card = LogoCard.Add(
                "splash/boat", "Puddle Portal", "little games that float your way", Palette.Blue, "splash/shore")
            .With(new BrainyardSplash());
        foreach (var (picture, x, y, width, phase) in Clouds)
        {
            // Height is half the width, so the 360 cloud is 180 high. The differing phases keep
            // the clouds from swaying in step.
            card.Picture("Cloud", picture, width, width / 2).At(x, y).Owner
                .Add(new Sway { Drift = new(30, 0), Period = 9, Phase = phase });
        }
    }
}
