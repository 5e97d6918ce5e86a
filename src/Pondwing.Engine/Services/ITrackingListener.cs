namespace Pondwing.Engine.Services;

/// <summary>Hears the player's answer to the request for leave to track.</summary>
public interface ITrackingListener
{
    void OnTrackingNotDetermined();

    void OnTrackingRestricted();

    void OnTrackingDenied();

    void OnTrackingAuthorized();
}
