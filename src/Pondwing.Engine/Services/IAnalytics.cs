namespace Pondwing.Engine.Services;

/// <summary>A provider of usage statistics.</summary>
public interface IAnalytics
{
    void Start();

    /// <summary>Asks the player for leave to track, on a platform that demands it.</summary>
    void RequestTrackingPermission(ITrackingListener listener);

    /// <summary>Has the provider record advert revenue from the advert provider's impressions.</summary>
    void SubscribeToImpressions(IAdverts adverts);

    void Record(AdvertReport report);
}
