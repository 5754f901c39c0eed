using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Driftport.Engine.Sdl;

/// <summary>Turns an SVG file into a window's icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Set(SDL_Window* window, string path)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new ContentException(path, 0, "This is not an SVG picture.");
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / MathF.Max(picture.CullRect.Width, picture.CullRect.Height));
        canvas.DrawPicture(picture);

        var surface = SDL_CreateSurfaceFrom(Side, Side, WindowRenderer.RgbaBytes, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
