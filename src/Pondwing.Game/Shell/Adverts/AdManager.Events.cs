/*
 * Turns the provider's advert events into log lines, analytics reports and changes to the shared
 * advert state. Initialise hooks up both listeners before it asks for the first interstitial, so
 * the outcome of that first load is heard. The show methods raise showingFullscreenAd, and the
 * handlers here lower it when an advert closes, fails to show or, for a rewarded one, pays out.
 * Interstitials are also reloaded from here, whereas the rewarded handlers ask for no load.
 */
namespace Pondwing.Game.Shell;

public static partial class AdManager
{
    private static void ListenToInterstitials(AdvertEvents events)
    {
        const AdvertKind kind = AdvertKind.Interstitial;
        events.Ready += () => Got("InterstitialAdReadyEvent");
        events.LoadFailed += error =>
        {
            Got($"InterstitialAdLoadFailedEvent, code: {error.Code}, description : {error.Description}");
            // A failed load leaves nothing to show, so the next request goes out from here; no
            // Closed event would come to trigger it.
            GetNextInterstitialReady();
        };
        events.Opened += () =>
        {
            Got("InterstitialAdOpenedEvent");
            Report(AdvertAction.Show, kind);
        };
        events.Clicked += _ =>
        {
            Got("InterstitialAdClickedEvent");
            Report(AdvertAction.Clicked, kind);
        };
        events.ShowSucceeded += () => Got("InterstitialAdShowSucceededEvent");
        events.ShowFailed += error =>
        {
            Got($"InterstitialAdShowFailedEvent, code :  {error.Code}, description : {error.Description}");
            showingFullscreenAd = false;
            Report(AdvertAction.FailedShow, kind, KindOf(error));
        };
        events.Closed += () =>
        {
            Got("InterstitialAdClosedEvent");
            // The flag and the closing time are set before the callback runs, so a callback that
            // reads timeLastAdClosed or calls ShowRewarded sees this advert as finished.
            showingFullscreenAd = false;
            timeLastInterstitialAdClosed = Clock.UnscaledTime;
            onInterstitialClosed?.Invoke();
            GetNextInterstitialReady();
        };
    }

    private static void ListenToRewarded(AdvertEvents events)
    {
        const AdvertKind kind = AdvertKind.RewardedVideo;
        events.Ready += () => Got("RewardedVideoAvailabilityChangedEvent, value = True");
        events.LoadFailed += _ => Got("RewardedVideoAvailabilityChangedEvent, value = False");
        events.Opened += () =>
        {
            Got("RewardedVideoAdOpenedEvent");
            Report(AdvertAction.Show, kind);
        };
        events.Clicked += reward => Got($"RewardedVideoAdClickedEvent, name = {reward.Name}");
        events.ShowFailed += error =>
        {
            Got($"RewardedVideoAdShowFailedEvent, code :  {error.Code}, description : {error.Description}");
            // Lowered before the failure callback, because ShowRewarded returns at once while the
            // flag is up and a retry from the callback would be ignored.
            showingFullscreenAd = false;
            onRewardedFailed?.Invoke();
            Report(AdvertAction.FailedShow, kind, KindOf(error));
        };
        events.Closed += () =>
        {
            Got("RewardedVideoAdClosedEvent");
            // Closing runs neither rewarded callback: success comes from RewardEarned alone, so an
            // advert closed without a reward only frees the screen.
            timeLastRewardedAdClosed = Clock.UnscaledTime;
            showingFullscreenAd = false;
        };
        events.RewardEarned += reward =>
        {
            Got($"RewardedVideoAdRewardedEvent, amount = {reward.Amount} name = {reward.Name}");
            Report(AdvertAction.RewardReceived, kind);
            onRewardedSuccess?.Invoke();
            showingFullscreenAd = false;
        };
    }

    private static void Got(string what) => Log.Info("AdManager: I got " + what);

    /// <summary>
    /// The error kind stays null except for failed shows, where KindOf sorts the provider's code;
    /// code 509, for example, is reported as NoFill.
    /// </summary>
    private static void Report(AdvertAction action, AdvertKind kind, AdvertErrorKind? error = null)
    {
        string placement = kind == AdvertKind.Interstitial ? "interstitial" : "rewarded";
        Platform.Analytics.Record(new AdvertReport(action, kind, Deployment.Get("advertNetwork"), placement, error));
    }
}
