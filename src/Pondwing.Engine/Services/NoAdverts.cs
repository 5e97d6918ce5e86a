namespace Pondwing.Engine.Services;

/// <summary>The provider of a platform without adverts: none is ever ready, so it has nothing to tell.</summary>
public sealed class NoAdverts : IAdverts
{
    public string EngineVersion => "none";

    public AdvertEvents Interstitial { get; } = new();

    public AdvertEvents Rewarded { get; } = new();

    public bool IsInterstitialReady => false;

    public bool IsRewardedAvailable => false;

    public void ValidateIntegration() { }

    public void Initialise(string appKey, params AdvertKind[] units) { }

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }

    public void ShowRewarded() { }
}
