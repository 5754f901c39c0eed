using System.Runtime.InteropServices;
using Driftport.Engine.Drawing;
using Driftport.Engine.Sdl.Software;
using SDL;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>Draws a frame's list in the window.</summary>
public abstract unsafe class WindowRenderer : IRenderBackend, IDisposable
{
    /// <summary>The bytes blue, green, red and alpha, as a little-endian machine names them.</summary>
    internal const SDL_PixelFormat BgraBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private const uint GlRendererName = 0x1F01;

    /// <summary>What it draws with, such as "opengl".</summary>
    public abstract string Name { get; }

    /// <summary>Shows a frame with nothing but the background.</summary>
    public abstract void SubmitEmpty();

    public abstract void Submit(DrawList list);

    public abstract void Dispose();

    /// <summary>Uses the graphics card if there is one, or if SDL_RENDER_DRIVER names an interface to it.</summary>
    internal static WindowRenderer For(SDL_Window* window)
    {
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new PlatformException("There is no renderer to draw with");

        var name = SDL_GetRendererName(renderer) ?? "unknown";
        var isChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_RENDER_DRIVER));
        if (name != "software" && (isChosen || !IsEmulated(name)))
            return new CardRenderer(renderer, name);

        SDL_DestroyRenderer(renderer);
        return new SoftwareRenderer(window);
    }

    /// <summary>Makes each frame wait for the monitor, and tells whether the driver can do that.</summary>
    internal virtual bool WaitForMonitor() => false;

    /// <summary>Drops every texture after the device was reset; they are uploaded again as they are drawn.</summary>
    internal virtual void ForgetTextures()
    {
    }

    /// <summary>Whether OpenGL only imitates a card, which fills pixels several times slower than we do.</summary>
    private static bool IsEmulated(string driver)
    {
        if (!driver.StartsWith("opengl", StringComparison.Ordinal))
            return false;

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var device = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRendererName));
        return device?.Split(' ')[0] is "llvmpipe" or "softpipe";
    }
}
