namespace Pondwing.Engine.Services;

/// <summary>What watching a rewarded advert earns.</summary>
public readonly record struct AdvertReward(string Name, int Amount);
