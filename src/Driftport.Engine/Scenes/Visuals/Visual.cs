using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>The base of everything drawn in the world.</summary>
public abstract class Visual : Script
{
    /// <summary>How many art units make a world unit at scale 1.</summary>
    public const float ArtUnits = 100;

    /// <summary>Higher orders are drawn later. Within one, flat things come first, then far before near.</summary>
    public int SortingOrder { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to the picture, as for the flash of a hit; black adds none.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How far it has faded away: 0 is solid, 1 is gone.</summary>
    public float Fade { get; set; }

    public Stance Stance { get; set; }

    /// <summary>If positive, the one zoom that it is rasterised for: for what keeps swelling and shrinking.</summary>
    public float Detail { get; set; }

    /// <summary>The box that <see cref="Draw"/> stays in, for culling; without one it is always drawn.</summary>
    public virtual Rect? Bounds => null;

    /// <summary>Draws in art units, with the object's origin at (0, 0) and y down.</summary>
    public abstract void Draw(Canvas canvas, in Paint paint);

    /// <summary>Draws on its plane in the world, unless it is out of sight.</summary>
    internal virtual void RenderOn(Canvas canvas, in Surface surface)
    {
        if (surface.Origin.Z < CameraView.NearClip)
            return;

        var transform = surface.ToTransform();
        if (Bounds is { } bounds && !surface.Shows(bounds.Transformed(transform)))
            return;

        canvas.Push(transform);
        try
        {
            Render(canvas, Paint.Plain);
        }
        finally
        {
            canvas.Pop();
        }
    }

    /// <summary>Draws with the tint, the fade and the emission applied.</summary>
    internal void Render(Canvas canvas, in Paint paint)
    {
        var body = paint.Times(Tint).Faded(1 - Fade);
        if (body.Tint.A <= 0)
            return;

        canvas.FixedZoom = Detail;
        Draw(canvas, body);
        if (Emission.A * (Emission.R + Emission.G + Emission.B) > 0)
            Draw(canvas, new Paint(Emission.WithAlpha(Emission.A * body.Tint.A), Blend.Additive));
        canvas.FixedZoom = 0;
    }
}
