namespace Pondwing.Engine.Services;

/// <summary>A provider of full-screen adverts. It calls the listeners on the main thread.</summary>
public interface IAdverts
{
    /// <summary>The engine version that the provider believes it runs in, for the log.</summary>
    string EngineVersion { get; }

    AdvertEvents Interstitial { get; }

    AdvertEvents Rewarded { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedAvailable { get; }

    /// <summary>Has the provider check and log how it is built in.</summary>
    void ValidateIntegration();

    void Initialise(string appKey, params AdvertKind[] units);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewarded();
}
