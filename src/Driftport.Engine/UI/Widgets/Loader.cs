using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>A slot that code fills with a picture, or with something that draws itself.</summary>
public sealed class Loader : Image
{
    public Loader() => Fit = ImageFit.Contain;

    /// <summary>Shown in place of the picture: a video, for one.</summary>
    public IDrawable? Drawable { get; set; }

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        if (Drawable is null)
            base.DrawContent(canvas, paint);
        else
            Drawable.Draw(canvas, Bounds, paint);
    }
}
