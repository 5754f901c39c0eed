using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>A white square with rounded corners, filled or, given a line width, outlined on its inside.</summary>
internal sealed class ShapeArtwork(float side, float radius, float lineWidth) : Artwork(new Rect(0, 0, side, side))
{
    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        var inset = lineWidth / 2;
        var corner = MathF.Max(0, radius - inset);
        canvas.DrawRoundRect(new SKRect(inset, inset, side - inset, side - inset), corner, corner, paint);
    }
}
