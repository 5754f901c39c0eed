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
        var rough = new Texture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using (var canvas = new SKCanvas(rough.Bitmap))
        {
            canvas.Scale(RoughScale);
            Paint(canvas);
        }

        var ink = Rasteriser.Ink(rough);
        rough.Release();
        if (ink is not { } found)
            return default;

        var area = new Rect(new Vector2(found.X, found.Y) / RoughScale, new Vector2(found.Width, found.Height) / RoughScale);
        return area.Grown(RoughMargin).Intersect(Bounds);
    }

    public override string ToString() => file.Path;
}
