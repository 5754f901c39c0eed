using System.Numerics;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>An SVG file, one group of it, or a crop of it.</summary>
internal sealed class SvgArtwork(SvgFile file, Rect crop, string? group = null, bool round = false)
    : Artwork(new Rect(Vector2.Zero, crop.Size))
{
    // A part's ink is found in a rough raster of it, at this many pixels a unit, and given this many units around it:
    // enough for whatever the rough one leaves out, a hair-thin edge or the soft pixels of a curve.
    private const float RoughScale = 0.5f;
    private const float RoughMargin = 4;

    private readonly Lock _lock = new();
    private SKPicture? _recording;
    private Rect? _painted;

    public override float? Detail => file.Detail;

    /// <summary>For a part, about where its ink is: its shading is often a large shape clipped to it.</summary>
    public override Rect Painted
    {
        get
        {
            if (group is null)
                return Bounds;

            lock (_lock)
                return _painted ??= FindInk();
        }
    }

    private SKPicture Recording
    {
        get
        {
            lock (_lock)
                return _recording ??= file.Record(group);
        }
    }

    public override void Paint(SKCanvas canvas)
    {
        var recording = Recording;
        if (round)
        {
            using var circle = new SKRoundRect(SKRect.Create(crop.Width, crop.Height), crop.Width / 2);
            canvas.ClipRoundRect(circle, antialias: true);
        }

        canvas.DrawPicture(recording, -crop.X, -crop.Y);
    }

    public override void Unload()
    {
        _recording?.Dispose();
        _recording = null;
    }

    private Rect FindInk()
    {
        var size = Bounds.Size * RoughScale;
        var info = new SKImageInfo((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), SKColorType.Alpha8);
        using var rough = new SKBitmap(info);
        rough.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(rough))
        {
            canvas.Scale(RoughScale);
            Paint(canvas);
        }

        var (left, top, right, bottom) = (rough.Width, rough.Height, -1, -1);
        var pixels = rough.GetPixelSpan();
        for (var y = 0; y < rough.Height; y++)
        {
            var row = pixels.Slice(y * rough.RowBytes, rough.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        var ink = new Rect(new Vector2(left, top) / RoughScale, new Vector2(right - left, bottom - top) / RoughScale);
        return bottom < 0 ? default : ink.Grown(RoughMargin).Intersect(Bounds);
    }

    public override string ToString() => file.Path;
}
