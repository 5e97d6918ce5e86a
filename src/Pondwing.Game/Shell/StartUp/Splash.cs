/*
 * Runs the opening as one timed routine, which shows each logo in turn, asks Transition for the
 * main menu and then sees to the analytics. A click reaches Skip, which ends the routine and asks
 * for the menu at once.
 */
namespace Pondwing.Game.Shell;

/// <summary>Shows the two logos, then changes to the main menu and starts the analytics.</summary>
public sealed class Splash : Component, ITrackingListener
{
    private const int FrameRate = 60;
    private const float SettleSeconds = 0.2f;
    private const float MakerSeconds = 7;
    private const float FormerSeconds = 4;

    /// <summary>The maker's animated logo.</summary>
    public required SceneObject velkLogo;

    /// <summary>The former company's logo.</summary>
    public required SceneObject zubLogo;

    public void Skip()
    {
        if (!Transition.isTransitioning)
        {
            // Ends ShowLogos, which would otherwise go on switching logos while the cover slides
            // in.
            StopRoutines();
            Transition.ToScene(MainMenuScene.Name);
        }
    }

    public void OnTrackingNotDetermined() => Platform.Analytics.Start();

    public void OnTrackingRestricted() => Platform.Analytics.Start();

    public void OnTrackingDenied() => Platform.Analytics.Start();

    public void OnTrackingAuthorized() => Platform.Analytics.Start();

    protected override void OnStart()
    {
        Clock.FrameRate = FrameRate;
        StartRoutine(ShowLogos());
    }

    /// <summary>
    /// Left alone, this takes about 11.2 seconds to reach the menu request: 0.2 to settle, 7 and 4.
    /// </summary>
    private IEnumerator<Wait> ShowLogos()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.NextFrame;
        velkLogo.IsActive = true;
        yield return Wait.Seconds(MakerSeconds);
        velkLogo.IsActive = false;
        zubLogo.IsActive = true;
        yield return Wait.Seconds(FormerSeconds);
        Transition.ToScene(MainMenuScene.Name);
        if (Platform.Name == PlatformName.IPhone)
        {
            // ToScene returns at once, so this still runs before the scene is replaced. The answer
            // comes back through the OnTracking methods.
            Platform.Analytics.RequestTrackingPermission(this);
        }
        else
        {
            Platform.Analytics.Start();
        }
    }
}
