/*
 * Lets a test decide what adverts do. Showing one has no effect by itself; the test then calls a
 * handler in Interstitial or Rewarded. Loads counts the interstitials asked for, and both
 * readiness flags are the test's to set.
 */
namespace Pondwing.Tests.Shell;

/// <summary>An advert provider whose events the test raises, on a network that is always there.</summary>
internal sealed class ScriptedAdverts : IAdverts, IWeb
{
    public string EngineVersion => "scripted";
    public AdvertEvents Interstitial { get; } = new();
    public AdvertEvents Rewarded { get; } = new();
    public bool IsInterstitialReady { get; set; } = true;
    public bool IsRewardedAvailable { get; set; }
    public bool IsReachable => true;
    public int Loads { get; private set; }

    public void LoadInterstitial() => Loads++;
    public void ValidateIntegration() { }
    public void Initialise(string appKey, params AdvertKind[] units) { }
    public void ShowInterstitial() { }
    public void ShowRewarded() { }
    public bool CanOpen(string address, TimeSpan patience) => true;
    /// <summary>
    /// Throws, so a web request that no advert test expects cannot go unnoticed. Post ends here as
    /// well.
    /// </summary>
    public WebCall Get(string address) => throw new NotSupportedException();
    public WebCall Post(string address, IEnumerable<KeyValuePair<string, string>> form) => Get(address);
}
