namespace Pondwing.Engine.Services;

/// <summary>The listeners for one kind of advert: the game adds to them and the provider calls them.</summary>
public sealed class AdvertEvents
{
    public Action? Ready { get; set; }

    public Action<AdvertError>? LoadFailed { get; set; }

    public Action? Opened { get; set; }

    /// <summary>Carries the placement's reward, which is empty for an interstitial.</summary>
    public Action<AdvertReward>? Clicked { get; set; }

    public Action? ShowSucceeded { get; set; }

    public Action<AdvertError>? ShowFailed { get; set; }

    public Action<AdvertReward>? RewardEarned { get; set; }

    public Action? Closed { get; set; }
}
