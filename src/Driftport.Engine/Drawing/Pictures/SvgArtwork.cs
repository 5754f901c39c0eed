using System.Numerics;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>An SVG file, one group of it, or a crop of it.</summary>
internal sealed class SvgArtwork(SvgFile file, Rect crop, string? group = null, bool round = false)
    : Artwork(new Rect(Vector2.Zero, crop.Size))
{
    private readonly Lock _lock = new();
    private SKPicture? _recording;

    public override float? Detail => file.Detail;

    public override void Paint(SKCanvas canvas)
    {
        lock (_lock)
            _recording ??= file.Record(group);

        if (round)
        {
            using var circle = new SKRoundRect(SKRect.Create(crop.Width, crop.Height), crop.Width / 2);
            canvas.ClipRoundRect(circle, antialias: true);
        }

        canvas.DrawPicture(_recording, -crop.X, -crop.Y);
    }

    public override void Unload()
    {
        _recording?.Dispose();
        _recording = null;
    }

    public override string ToString() => file.Path;
}
