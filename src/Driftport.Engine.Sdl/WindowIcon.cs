/*
 * Paints a picture into a square bitmap and lends its pixels to SDL as the window's icon.
 */
using Driftport.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>Turns a picture into a window's icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Set(SDL_Window* window, Picture picture)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The longer side sets the scale: 256 by 64 gives 0.5, and so 128 by 32.
        canvas.Scale(Side / MathF.Max(picture.Size.X, picture.Size.Y));
        picture.PaintOn(canvas);

        // The surface borrows the bitmap's memory, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(Side, Side, WindowRenderer.BgraBytes, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
