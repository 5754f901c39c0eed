using System.Numerics;
using Driftport.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>The resizable portrait window and its renderer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.9f;
    private const float UsualRefreshRate = 60;

    /// <param name="title">The text of the title bar.</param>
    /// <param name="size">The size of the inside; without one the window is fitted to the monitor.</param>
    /// <exception cref="PlatformException">There is no display or no renderer.</exception>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL may fall back on a driver that shows nothing, and the game would seem to hang.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new PlatformException("There is no display to open a window on");

        var (width, height) = size ?? FitMonitor();
        Handle = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle is null)
            throw new PlatformException("The window could not be opened");

        Renderer = WindowRenderer.For(Handle);
        SDL_ShowWindow(Handle);
    }

    public WindowRenderer Renderer { get; }

    /// <summary>The refresh rate in hertz of the monitor that the window is on.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels for each unit in which the system reports positions: 2 on many dense displays.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    internal Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Shows a picture in the title bar and the task bar.</summary>
    public void SetIcon(Picture picture) => WindowIcon.Set(Handle, picture);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int Width, int Height) FitMonitor()
    {
        const float Aspect = (float)Viewport.DesignWidth / Viewport.DesignHeight;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            usable = new SDL_Rect { w = 1280, h = 720 };

        // A multiple of sixteen gives a whole width, so that no sliver of pillarbox shows.
        var height = (int)(MathF.Min(usable.h, usable.w / Aspect) * ShareOfMonitor) / 16 * 16;
        return ((int)(height * Aspect), height);
    }
}
