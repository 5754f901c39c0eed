using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>Fits the design space to a window: taller on a tall one, pillarboxed on a wide one.</summary>
public sealed class Viewport
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    /// <summary>Raised after the window's pixel size has changed.</summary>
    public event Action? Resized;

    /// <summary>The size in design units.</summary>
    public Vector2 Size { get; private set; } = new(DesignWidth, DesignHeight);

    /// <summary>Pixels per design unit.</summary>
    public float PixelScale { get; private set; } = 1;

    public int PixelWidth { get; private set; } = DesignWidth;

    public int PixelHeight { get; private set; } = DesignHeight;

    /// <summary>The whole pixels of the window that the design space covers.</summary>
    public Rect Area { get; private set; } = new(0, 0, DesignWidth, DesignHeight);

    /// <summary>The world's resolution relative to the window's: 1 is pixel for pixel, more is supersampled.</summary>
    public float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 2);
    } = 1;

    /// <summary>Follows the window. One that has been dragged to nothing keeps its last size.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0 || (pixelWidth == PixelWidth && pixelHeight == PixelHeight))
            return;

        var width = Math.Clamp(pixelHeight * DesignWidth / DesignHeight, 1, pixelWidth);
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        PixelScale = (float)width / DesignWidth;
        Area = new Rect((pixelWidth - width) / 2, 0, width, pixelHeight);
        Size = new Vector2(DesignWidth, MathF.Max(DesignHeight, (float)pixelHeight * DesignWidth / width));
        Resized?.Invoke();
    }

    public Vector2 ToDesign(Vector2 pixel) => (pixel - Area.Position) / PixelScale;

    public Vector2 ToPixel(Vector2 design) => design * PixelScale + Area.Position;
}
