namespace Pondwing.Engine.Services;

/// <summary>The provider of a platform without statistics: it records nothing.</summary>
public sealed class NoAnalytics : IAnalytics
{
    public void Start() { }

    public void RequestTrackingPermission(ITrackingListener listener) => listener.OnTrackingNotDetermined();

    public void SubscribeToImpressions(IAdverts adverts) { }

    public void Record(AdvertReport report) { }
}
