using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>
/// The "loading" badge that some scene changes show for a moment. The main menu brings it into the game.
/// </summary>
public sealed class LoadingScene : Component
{
    private const float Idle = -99;
    private const int OverTheCover = 31000;

    private static SceneObject? sceneLoading;
    private static float delayHide = Idle;
    private static float passTimeDelay;

    /// <summary>Seconds of game time for which it shows.</summary>
    public float timeDelay = 0.6f;

    /// <summary>The badge's picture. It sways by itself; the overlay does not move it.</summary>
    public SceneObject? logo;

    /// <summary>A turn for the picture that nothing reads or sets: the sway keeps its own.</summary>
    public float currentAngle;

    /// <summary>Adds an overlay to the scene that is being built.</summary>
    public static void Add()
    {
        var loading = new LoadingScene();
        var overlay = Widgets.Overlay("Loading", OverTheCover).With(loading);
        var badge = overlay.Pill("Badge", 400, 96).Pin(Alignment.BottomRight, 36, 28);
        loading.logo = badge.Symbol(Icon.Egg, 120).At(-150, 20).Owner;
        loading.logo.Add(new Sway { Rock = 16, Period = 0.5f });
        badge.Caption("Text", "LOADING...", 270, 60, 30).At(42, 4);
    }

    public static void show()
    {
        if (sceneLoading.IsAlive())
        {
            delayHide = passTimeDelay;
            sceneLoading.IsActive = true;
        }
    }

    public static void hide() => sceneLoading?.IsActive = false;

    protected override void OnStart()
    {
        // Were a second overlay to take over, nothing would ever hide the first if that is showing.
        if (sceneLoading.IsAlive())
        {
            Owner.Inactive().Destroy();
            return;
        }

        (sceneLoading, delayHide, passTimeDelay) = (Owner, Idle, timeDelay);
        Owner.KeepAcrossLoads();
        hide();
    }

    protected override void OnFrame()
    {
        if (delayHide != Idle && (delayHide -= Clock.Delta) < 0)
        {
            delayHide = Idle;
            hide();
        }
    }
}
