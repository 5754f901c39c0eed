using Driftport.Engine.Services;
using Serilog;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>The clipboard that the player shares with the other programs of the desktop.</summary>
public sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning("The text was not copied: {Reason}", SDL_GetError());
        }
    }
}
