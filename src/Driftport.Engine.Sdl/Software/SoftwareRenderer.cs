/*
 * Draws frames with the processor into the surface SDL keeps for the window. Both submit methods
 * fetch that surface anew, since a resize invalidates the old one, then fill it and finish with
 * SDL_UpdateWindowSurface, without which nothing would appear. The drawing of a list is left to
 * one FramePainter, reused from frame to frame.
 */
using Driftport.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl.Software;

/// <summary>Fills the window's pixels itself, on a machine without a graphics card.</summary>
internal sealed unsafe class SoftwareRenderer : WindowRenderer
{
    private const SDL_PixelFormat BgrBytes = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly SDL_Window* _window;
    private readonly FramePainter _painter = new();

    public SoftwareRenderer(SDL_Window* window)
    {
        _window = window;

        // X11 takes pixels directly, but SDL would send them through the imitated card.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public override string Name => "software";

    public override void SubmitEmpty()
    {
        var surface = Surface();
        var (red, green, blue, _) = DrawList.Background;
        var color = SDL_MapSurfaceRGB(surface, (byte)(red * 255), (byte)(green * 255), (byte)(blue * 255));
        SDL_FillSurfaceRect(surface, null, color);
        SDL_UpdateWindowSurface(_window);
    }

    public override void Submit(DrawList list)
    {
        var surface = Surface();
        // Both formats keep blue, green and red in the same bytes, so the painter can write
        // straight into the window. Another format gets a temporary surface, which the blit below
        // converts.
        var fits = surface->format is BgrBytes or BgraBytes;
        var target = fits ? surface : SDL_CreateSurface(surface->w, surface->h, BgrBytes);
        // SDL gives the pitch in bytes but Pixels counts its stride in pixels: 7680 becomes 1920.
        _painter.Paint(list, new Pixels(target->pixels, target->w, target->h, target->pitch / sizeof(uint)));
        if (!fits)
        {
            SDL_BlitSurface(target, null, surface, null);
            SDL_DestroySurface(target);
        }

        SDL_UpdateWindowSurface(_window);
    }

    public override void Dispose() => SDL_DestroyWindowSurface(_window);

    private SDL_Surface* Surface()
    {
        var surface = SDL_GetWindowSurface(_window);
        return surface is not null ? surface : throw new PlatformException("The window has no pixels to draw on");
    }
}
