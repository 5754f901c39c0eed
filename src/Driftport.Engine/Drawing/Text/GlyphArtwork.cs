using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>A white glyph of one size with its pen at the origin, fattened by a stroke if it has one.</summary>
/// <param name="body">Whether the stroke also fills a lower-case letter's height, as a joining dash's does.</param>
internal sealed class GlyphArtwork(Glyph glyph, float size, float stroke, bool body, Action unloaded)
    : Artwork(new Rect(-0.5f * size, -1.2f * size, (glyph.Advance + 0.9f) * size, 1.7f * size).Grown(stroke / 2 + 2))
{
    public override void Paint(SKCanvas canvas)
    {
        using var outline = glyph.Face.OutlineOf(glyph.Id);
        if (outline is null)
            return;

        var scale = size / FontFace.OutlineSize;
        canvas.Scale(scale);
        using var paint = new SKPaint();
        paint.Color = SKColors.White;
        paint.IsAntialias = true;
        canvas.DrawPath(outline, paint);
        if (stroke <= 0)
            return;

        paint.IsStroke = true;
        paint.StrokeWidth = stroke / scale;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(outline, paint);
        if (!body)
            return;

        var (ink, half) = (outline.Bounds, glyph.Face.XHeight * FontFace.OutlineSize / 2);
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.DrawRect(new SKRect(ink.Left, ink.MidY - half, ink.Right, ink.MidY + half), paint);
    }

    public override void Unload() => unloaded();
}
