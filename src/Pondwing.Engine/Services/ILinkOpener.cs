namespace Pondwing.Engine.Services;

/// <summary>Hands an address to the system's browser or mail program.</summary>
public interface ILinkOpener
{
    void Open(string address);
}
