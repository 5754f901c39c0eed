using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>Vector art that the atlas can rasterise at any scale.</summary>
internal abstract class Artwork(Rect bounds)
{
    /// <summary>The area that is rasterised, in the art's own units.</summary>
    public Rect Bounds { get; } = bounds;

    /// <summary>The rasterised forms that the atlas holds.</summary>
    public List<Sprite> Sprites { get; } = [];

    /// <summary>The largest scale at which soft art, such as a glow, is rasterised; beyond it is stretched.</summary>
    public virtual float? Detail => null;

    /// <summary>Paints the art. It runs on a worker, or on several at once.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Lets go of whatever was kept for painting, once the last sprite has been evicted.</summary>
    public virtual void Unload()
    {
    }
}
