using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>A visual made of one picture, which gets true perspective when it lies flat.</summary>
public abstract class PictureVisual : Visual
{
    private Surface? _surface;

    public Picture? Picture { get; set; }

    internal override void RenderOn(Canvas canvas, in Surface surface)
    {
        if (Stance == Stance.Standing)
        {
            base.RenderOn(canvas, surface);
            return;
        }

        _surface = surface;
        Render(canvas, Paint.Plain);
        _surface = null;
    }

    /// <summary>Draws a fraction of the picture between four points given in art units.</summary>
    private protected void DrawPatch(Canvas canvas, Picture picture, Rect source, in Quad art, in Paint paint)
    {
        if (_surface is { } surface)
            surface.Draw(canvas, picture, source, art, paint);
        else
            canvas.DrawQuad(picture, source, art.TopLeft, art.TopRight, art.BottomRight, art.BottomLeft, 1, paint);
    }
}
