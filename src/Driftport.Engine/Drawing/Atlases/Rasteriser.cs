using System.Numerics;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>Gives a sprite its pixels, trimmed to their ink and padded, in a texture of its own.</summary>
internal static class Rasteriser
{
    // Keeps rounding noise from adding a nearly empty row, which would show as a seam between tiles.
    private const float Slack = 0.01f;

    // How far around what art says it paints it is rasterised, in pixels.
    private const float PaintedMargin = 2;

    // A backdrop would hold up its frame, so large sprites are shared out among the cores.
    private const int PixelsPerStrip = 48_000;

    // Lifted and a little cooled, so that a disabled control looks faded rather than dirty.
    private const float GreyLift = 0.18f;
    private const float GreyCool = 0.03f;

    public static void Render(Sprite sprite)
    {
        var (scale, grey, shift) = sprite.Form;
        var bounds = sprite.Artwork.Bounds;
        var offset = new Vector2(shift, 0);
        var start = bounds.Position * scale + offset + new Vector2(Slack);
        var last = (bounds.Position + bounds.Size) * scale + offset - new Vector2(Slack);

        // Only around what is painted, on the same grid of pixels, with room for the edges' soft pixels and the clear
        // rim that the ink is given.
        var painted = sprite.Artwork.Painted;
        start = Vector2.Max(start, painted.Position * scale + offset - new Vector2(PaintedMargin));
        last = Vector2.Min(last, (painted.Position + painted.Size) * scale + offset + new Vector2(PaintedMargin));
        var first = new Vector2(MathF.Floor(start.X), MathF.Floor(start.Y));
        var whole = new Texture(
            Math.Max(1, (int)MathF.Ceiling(last.X - first.X)), Math.Max(1, (int)MathF.Ceiling(last.Y - first.Y)));
        var placement = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, shift - first.X, -first.Y);
        var strips = Math.Clamp(whole.Width * whole.Height / PixelsPerStrip, 1, whole.Height);
        if (strips == 1)
            PaintStrip(0);
        else
            Parallel.For(0, strips, PaintStrip);

        if (FindInk(whole) is { } ink)
        {
            var padded = CopyPadded(whole, ink);
            var corner = first - offset + new Vector2(ink.X, ink.Y);
            sprite.Ink = new Rect(corner / scale, new Vector2(ink.Width, ink.Height) / scale);
            sprite.Place = new PixelRect(0, 0, padded.Width, padded.Height);
            sprite.IsAlone = true;
            sprite.Settle(padded);
        }

        whole.Release();

        void PaintStrip(int strip)
        {
            var (top, bottom) = (whole.Height * strip / strips, whole.Height * (strip + 1) / strips);
            using (var canvas = new SKCanvas(whole.Bitmap))
            {
                canvas.ClipRect(new SKRect(0, top, whole.Width, bottom));
                canvas.Concat(placement);
                sprite.Artwork.Paint(canvas);
            }

            for (var y = top; grey && y < bottom; y++)
                Grey(whole.Row(y));
        }
    }

    /// <summary>Turns premultiplied pixels into the grey of their lightness, as <see cref="Color.ToGrey"/> does.</summary>
    private static void Grey(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var (blue, green, red, alpha) = (pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF, pixel >> 24);
            var grey = Math.Min(alpha, (Math.Max(red, Math.Max(green, blue)) + Math.Min(red, Math.Min(green, blue))) / 2
                + (uint)(GreyLift * alpha));
            var cool = Math.Min(alpha, grey + (uint)(GreyCool * alpha));
            pixel = alpha << 24 | grey << 16 | grey << 8 | cool;
        }
    }

    /// <summary>The painted pixels and, where there is room, a clear one around them to fade into.</summary>
    private static PixelRect? FindInk(Texture texture)
    {
        if (Ink(texture) is not { } ink)
            return null;

        var (left, top) = (Math.Max(0, ink.X - 1), Math.Max(0, ink.Y - 1));
        return new PixelRect(
            left,
            top,
            Math.Min(texture.Width, ink.X + ink.Width + 1) - left,
            Math.Min(texture.Height, ink.Y + ink.Height + 1) - top);
    }

    /// <summary>The smallest rectangle that holds every pixel that is not clear, or null if there are none.</summary>
    public static PixelRect? Ink(Texture texture)
    {
        int left = texture.Width, right = -1, top = texture.Height, bottom = -1;
        for (var y = 0; y < texture.Height; y++)
        {
            var row = texture.Row(y);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
            top = Math.Min(top, y);
            bottom = y;
        }

        return bottom < 0 ? null : new PixelRect(left, top, right + 1 - left, bottom + 1 - top);
    }

    private static Texture CopyPadded(Texture source, PixelRect area)
    {
        var padded = new Texture(area.Width + 2 * Sprite.Padding, area.Height + 2 * Sprite.Padding);
        for (var y = 0; y < padded.Height; y++)
        {
            var row = area.Y + Math.Clamp(y - Sprite.Padding, 0, area.Height - 1);
            var from = source.Row(row).Slice(area.X, area.Width);
            var to = padded.Row(y);
            from.CopyTo(to[Sprite.Padding..]);
            to[..Sprite.Padding].Fill(from[0]);
            to[^Sprite.Padding..].Fill(from[^1]);
        }

        return padded;
    }
}
