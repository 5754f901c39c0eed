/*
 * Shows one picture inside a widget's bounds. Setting Source calls ShowSource, which looks the
 * picture up and hands it to Picture, and that passes the size on as NaturalSize. DrawContent then
 * fits the picture by Fit and draws the whole of it, or hands over to DrawRevealed while Fill is
 * below 1. A subclass may override ShowSource to choose pictures its own way and still use this
 * drawing.
 */
using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>A picture.</summary>
public class Image : Widget
{
    private ImageReveal _reveal;

    /// <summary>The picture's key; null or empty shows nothing.</summary>
    public string? Source
    {
        get;
        set
        {
            // An unchanged key causes no new lookup, so a subclass whose other settings affect the
            // lookup must call ShowSource itself.
            if (field == value)
                return;

            field = value;
            ShowSource();
        }
    }

    public ImageFit Fit { get; set; }

    public Glow? Glow { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    private protected Picture? Picture
    {
        get;
        set
        {
            // Clearing the picture leaves the last NaturalSize in place.
            field = value;
            if (value is not null)
                NaturalSize = value.Size;
        }
    }

    internal override void Apply(string name, string value)
    {
        switch (name)
        {
            case "src": Source = value; break;
            case "fit": Fit = LayoutValue.Choice<ImageFit>(value); break;
            case "glow": Glow = value == "" ? null : Current.Package.Theme.Glow(value); break;
            case "reveal": _reveal = LayoutValue.Choice<ImageReveal>(value); break;
            default: base.Apply(name, value); break;
        }
    }

    private protected virtual void ShowSource() =>
        Picture = string.IsNullOrEmpty(Source) ? null : Current.Pictures.Get(Source);

    private protected override void DrawContent(Canvas canvas, in Paint paint)
    {
        if (Picture is not { } picture || Fill <= 0 || Width <= 0 || Height <= 0)
            return;

        var area = AreaFor(picture.Size);
        // A partial fill is tested before the fit, so neither the Cover crop nor the glow applies
        // to it.
        if (Fill < 1)
        {
            DrawRevealed(canvas, picture, area, paint);
        }
        else if (Fit == ImageFit.Cover)
        {
            // The area is larger than the widget here, and only its middle is drawn. A 100x100
            // picture in a 100x50 widget gives part (1, 0.5) and the crop (0, 0.25, 1, 0.5).
            var part = Size / area.Size;
            canvas.DrawPart(picture, area, new((1 - part.X) / 2, (1 - part.Y) / 2, part.X, part.Y), paint);
        }
        else
        {
            canvas.Draw(picture, area, paint);
            Glow?.Draw(canvas, picture, area, paint);
        }
    }

    private Rect AreaFor(Vector2 natural)
    {
        if (Fit == ImageFit.Stretch)
            return Bounds;

        var ratio = Size / natural;
        // The smaller ratio keeps the whole picture inside, the larger leaves no gap. For 100x100
        // in 100x50, Contain gives 50x50 at (25, 0) and Cover gives 100x100 at (0, -25).
        var size = natural * (Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y));
        return new((Width - size.X) / 2, (Height - size.Y) / 2, size.X, size.Y);
    }

    private void DrawRevealed(Canvas canvas, Picture picture, Rect area, in Paint paint)
    {
        switch (_reveal)
        {
            case ImageReveal.Stretch:
                // Never narrower than high, or a nearly empty bar would lose its round ends.
                var width = float.Lerp(Math.Min(area.Height, area.Width), area.Width, Fill);
                // At half fill, a 200x20 area is drawn 110 wide: 20 plus half of the remaining
                // 180.
                canvas.Draw(picture, area with { Width = width }, paint);
                break;
            case ImageReveal.Left: canvas.DrawPart(picture, area, new(0, 0, Fill, 1), paint); break;
            case ImageReveal.Right: canvas.DrawPart(picture, area, new(1 - Fill, 0, Fill, 1), paint); break;
            case ImageReveal.Up: canvas.DrawPart(picture, area, new(0, 1 - Fill, 1, Fill), paint); break;
            case ImageReveal.Radial: canvas.DrawSector(picture, area, Fill, paint); break;
        }
    }
}
