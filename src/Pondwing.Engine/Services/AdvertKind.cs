namespace Pondwing.Engine.Services;

/// <summary>The two kinds of full-screen advert.</summary>
public enum AdvertKind
{
    Interstitial,
    RewardedVideo,
}
