namespace Pondwing.Engine.Services;

/// <summary>Why an advert could not be loaded or shown, in the provider's own terms.</summary>
public readonly record struct AdvertError(int Code, string Description);
