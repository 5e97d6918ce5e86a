using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>The portal's logo, which opens the web-portal edition.</summary>
public sealed class PortalSplashScene : IScene
{
    public const string Name = "Portal Splash";

    public void Build() =>
        LogoCard.Add("splash/boat", "Puddle Portal", "little games that float your way", Palette.Blue)
            .With(new BrainyardSplash());
}
