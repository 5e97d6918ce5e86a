namespace Pondwing.Engine.Services;

/// <summary>The groups into which the statistics sort advert failures.</summary>
public enum AdvertErrorKind
{
    Unknown,
    InternalError,
    NoFill,
    Offline,
    InvalidRequest,
}
