using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>
/// The horizon: a picture on the ground's far edge that repeats sideways, under a plain sky. On a screen that sees
/// above its top it grows about its foot until it reaches the screen's top, so that no band of plain sky shows.
/// </summary>
public sealed class Backdrop : PictureVisual
{
    /// <summary>How far the picture laps over the ground and the sky, in art units, so that no seam opens.</summary>
    private const float Overlap = 2;

    /// <summary>What the screen shows, in art units.</summary>
    private Rect _seen;

    public Backdrop() => SortingOrder = SortingOrders.Backdrop;

    /// <summary>The colour above the picture: that of its top edge.</summary>
    public Color Sky { get; set; } = Color.Clear;

    public override void Draw(Canvas canvas, in Paint paint)
    {
        if (Picture is null)
            return;

        var size = Picture.Size * Math.Max(1, -_seen.Y / Picture.Size.Y);
        var top = Overlap - size.Y;
        if (_seen.Y < top + Overlap)
            canvas.FillRect(Rect.FromEdges(_seen.X, _seen.Y, _seen.Right, top + Overlap), paint.Times(Sky));

        var first = (MathF.Floor(_seen.X / size.X + 0.5f) - 0.5f) * size.X;
        for (var x = first; x < _seen.Right && _seen.Y < Overlap; x += size.X)
            canvas.Draw(Picture, new Rect(x, top, size.X + Overlap / 2, size.Y), paint);
    }

    internal override void RenderOn(Canvas canvas, in Surface surface)
    {
        if (!Matrix3x2.Invert(surface.ToTransform(), out var toArt))
            return;

        _seen = new Rect(Vector2.Zero, surface.View.ScreenSize).Transformed(toArt).Grown(Overlap);
        base.RenderOn(canvas, surface);
    }
}
