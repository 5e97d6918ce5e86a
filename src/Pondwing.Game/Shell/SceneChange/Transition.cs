using Pondwing.Game.Data;
using Velk;

namespace Pondwing.Game.Shell;

/// <summary>
/// The usual scene change: a cover slides in, an advert shows if one is due, the scene loads and the cover slides out.
/// It runs on the unscaled clock, so a paused game changes scene too.
/// </summary>
public sealed class Transition : Component
{
    public const string Template = "Transition";

    private const float OffScreen = 2600;
    private const float SlideSeconds = 0.25f;
    private const int SettleFrames = 5;
    private const float SettleSeconds = 0.2f;
    private const int OverEverything = 30000;

    /// <summary>Forces an advert into every change.</summary>
    public static bool testAd;

    private static SceneObject? transitionObject;
    private static string targetScene = "";

    public required SceneObject slider;

    private bool showAd;
    private bool isAwaitingAd;
    private bool isLeaving;

    /// <summary>
    /// Whether a change is under way. The pointer reaches nothing meanwhile, so no click counts twice.
    /// </summary>
    public static bool isTransitioning
    {
        get;
        private set => UiPointer.Blocked = field = value;
    }

    /// <summary>Starts a change, unless one is under way: then the request is dropped.</summary>
    public static void ToScene(string sceneName)
    {
        if (isTransitioning)
        {
            return;
        }

        transitionObject = transitionObject.IsAlive() ? transitionObject : Templates.Load(Template)!;
        isTransitioning = true;
        targetScene = sceneName;
        transitionObject.Clone();
    }

    /// <summary>Builds the template.</summary>
    public static SceneObject Build()
    {
        var root = SceneObject.WithRectangle(Template).With(
            new Canvas { Order = OverEverything }, new CanvasScaler());
        var cover = Sprite.Require("transition/cover");
        var slider = SceneObject.WithRectangle("Slider", root).At(OffScreen, 0).With(new Image { Sprite = cover });
        slider.Rectangle.Size = cover.Part.Size;
        return root.With(new Transition { slider = slider });
    }

    /// <summary>The advert gate.</summary>
    public static bool ShouldShowAd()
    {
        if (testAd)
        {
            return true;
        }

        string? refusal = Platform.Name != PlatformName.Android ? "not showing ad on non-android platform"
            : !AdManager.interstitialReady ? "interstitial not ready"
            : AccessData.runXp < 1 ? "not enough xp"
            : null;
        if (refusal is not null)
        {
            Log.Info("Ad manager - " + refusal);
        }

        return refusal is null && SecondsToNextAd < 0;
    }

    private static float SecondsToNextAd =>
        AdManager.timeLastInterstitialAdClosed + AdManager.interstitialDelaySeconds - Clock.UnscaledTime;

    /// <summary>The second half of the change. It runs once, however often an advert reports that it closed.</summary>
    public void LoadSceneAndTransitionOut()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        Stage.Load(targetScene);
        Co.WaitForFrames(SettleFrames).Wait(SettleSeconds)
            .Animate(SlideSeconds, progress => Slide(progress, 0, -OffScreen))
            .Then(Owner.Destroy).Unscaled();
    }

    // At once, not on starting: a direct load asked for in the same frame comes before the start.
    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnStart()
    {
        showAd = ShouldShowAd();
        Log.Info($"Should show ad: {showAd}. Next ad due in {SecondsToNextAd.ToText()} seconds");
        Co.Animate(SlideSeconds, progress => Slide(progress, OffScreen, 0))
            .Then(showAd ? ShowAd : LoadSceneAndTransitionOut).Unscaled();
        if (showAd)
        {
            AdManager.onInterstitialClosed = LoadSceneAndTransitionOut;
        }
    }

    protected override void OnFrame()
    {
        // An advert that could not be shown never closes.
        if (isAwaitingAd && !AdManager.showingFullscreenAd)
        {
            LoadSceneAndTransitionOut();
        }
    }

    protected override void OnDestroy() => isTransitioning = false;

    private void ShowAd()
    {
        Stage.Load(AdManager.adSceneName);
        isAwaitingAd = true;
        AdManager.ShowInterstitial();
    }

    private void Slide(float progress, float from, float to) => slider.Transform.SetLocalPosX(progress.Lerp(from, to));
}
