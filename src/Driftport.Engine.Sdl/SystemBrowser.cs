/*
 * Hands an address to the desktop through SDL, and turns a refusal into a logged warning and
 * false.
 */
using Serilog;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>The player's own web browser.</summary>
public static class SystemBrowser
{
    public static bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning("The browser did not open {Address}: {Reason}", address, SDL_GetError());
        return false;
    }
}
