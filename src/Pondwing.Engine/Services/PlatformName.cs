namespace Pondwing.Engine.Services;

/// <summary>The kind of device the game runs on.</summary>
public enum PlatformName
{
    Desktop,
    Android,
    IPhone,
    Web,
}
