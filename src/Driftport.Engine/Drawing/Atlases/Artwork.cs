using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>Vector art that the atlas can rasterise at any scale.</summary>
internal abstract class Artwork(Rect bounds)
{
    /// <summary>The area that is rasterised, in the art's own units.</summary>
    public Rect Bounds { get; } = bounds;

    /// <summary>The rasterised forms that the atlas holds.</summary>
    public List<Sprite> Sprites { get; } = [];

    /// <summary>
    /// The part of <see cref="Bounds"/> that the art may paint, or more: only that much is rasterised. A part of a rig
    /// is drawn where it sits in the whole figure, and fills a small share of it.
    /// </summary>
    /// <remarks>Asked for on a worker, before <see cref="Paint"/>.</remarks>
    public virtual Rect Painted => Bounds;

    /// <summary>The largest scale at which soft art, such as a glow, is rasterised; beyond it is stretched.</summary>
    public virtual float? Detail => null;

    /// <summary>Paints the art. It runs on a worker, or on several at once.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Lets go of whatever was kept for painting, once the last sprite has been evicted.</summary>
    public virtual void Unload()
    {
    }
}
