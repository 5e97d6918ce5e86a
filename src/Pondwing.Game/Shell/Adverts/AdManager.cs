namespace Pondwing.Game.Shell;

/// <summary>The game's only contact with the advert provider. It keeps an interstitial loaded and shows it.</summary>
public static partial class AdManager
{
    public const string adSceneName = "Ad Scene";

    /// <summary>The least real time from the close of one interstitial to the next.</summary>
    public const float interstitialDelaySeconds = 120;

    public static Action? onInterstitialClosed, onRewardedSuccess, onRewardedFailed;

    /// <summary>In seconds of real time since start-up.</summary>
    public static float timeLastInterstitialAdClosed, timeLastRewardedAdClosed;

    /// <summary>An advert was asked to show and has not closed or failed yet.</summary>
    public static bool showingFullscreenAd;

    // The provider is asked first, so that a platform without adverts never looks at the network.
    public static bool interstitialReady => Provider.IsInterstitialReady && Platform.Web.IsReachable;

    public static bool rewardedReady => Provider.IsRewardedAvailable && Platform.Web.IsReachable;

    public static float timeLastAdClosed => Math.Max(timeLastInterstitialAdClosed, timeLastRewardedAdClosed);

    /// <summary>
    /// The application key given to the provider on every platform: despite its name, not on Android alone. It comes
    /// from the deployment settings.
    /// </summary>
    private static string appKeyAndroid => Deployment.Get("advertAppKey");

    /// <summary>A key of its own for an iPhone edition. There is none, and nothing reads it.</summary>
    public const string appKeyIOS = "";

    private static IAdverts Provider => Platform.Adverts;

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Initialise()
    {
        Log.Info("Ad manager - validating integration");
        Provider.ValidateIntegration();
        Log.Info("Ad manager - engine version " + Provider.EngineVersion);

        Log.Info("Ad manager - initialising the provider");
        Provider.Initialise(appKeyAndroid);
        Provider.Initialise(appKeyAndroid, AdvertKind.Interstitial, AdvertKind.RewardedVideo);

        Log.Info("Ad manager - listening to interstitials");
        ListenToInterstitials(Provider.Interstitial);
        Log.Info("Ad manager - listening to rewarded adverts");
        ListenToRewarded(Provider.Rewarded);
        Log.Info("Ad manager - passing impressions to analytics");
        Platform.Analytics.SubscribeToImpressions(Provider);

        GetNextInterstitialReady();
        Log.Info("Ad manager - initialised");
    }

    public static void GetNextInterstitialReady()
    {
        Log.Info("Ad manager - Getting interstitial ready");
        Provider.LoadInterstitial();
    }

    public static void ShowInterstitial()
    {
        if (!interstitialReady)
        {
            Log.Info("Ad manager - show interstitial failed because interstitial is not ready yet");
            return;
        }

        showingFullscreenAd = true;
        Log.Info("Ad manager - showing interstitial");
        Provider.ShowInterstitial();
    }

    /// <summary>Shows a rewarded advert. While another advert is showing, neither action runs.</summary>
    public static void ShowRewarded(Action? success, Action? failed)
    {
        if (showingFullscreenAd)
        {
            return;
        }

        (onRewardedSuccess, onRewardedFailed) = (success, failed);
        if (!rewardedReady)
        {
            failed?.Invoke();
            return;
        }

        showingFullscreenAd = true;
        Provider.ShowRewarded();
    }

    /// <summary>Sorts a provider's error into the groups that the statistics know.</summary>
    public static AdvertErrorKind KindOf(AdvertError error) => error.Code switch
    {
        508 => AdvertErrorKind.InternalError,
        509 or 1023 => AdvertErrorKind.NoFill,
        510 or 520 => AdvertErrorKind.Offline,
        524 or 526 or 1022 or 1036 or 1037 => AdvertErrorKind.InvalidRequest,
        _ => AdvertErrorKind.Unknown,
    };
}
