using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>Opens addresses in the player's own browser or mail program.</summary>
internal sealed class SystemLinks : ILinkOpener
{
    public void Open(string address)
    {
        if (!SDL_OpenURL(address))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }
}
