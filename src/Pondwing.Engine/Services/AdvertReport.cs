namespace Pondwing.Engine.Services;

/// <summary>Something that happened to an advert, as the statistics record it.</summary>
public sealed record AdvertReport(
    AdvertAction Action, AdvertKind Kind, string Network, string Placement, AdvertErrorKind? Error = null);
