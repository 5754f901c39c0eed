using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>An artwork rasterised in one form, and where its pixels are.</summary>
internal sealed class Sprite(Artwork artwork, SpriteForm form)
{
    /// <summary>The rim of repeated edge pixels that keeps neighbours from bleeding in and tiles seamless.</summary>
    public const int Padding = 1;

    private Vector2 _uvOrigin;
    private Vector2 _uvScale;

    public Artwork Artwork { get; } = artwork;

    public SpriteForm Form { get; } = form;

    /// <summary>The part of the art that has pixels, in art units.</summary>
    public Rect Ink { get; set; }

    /// <summary>Null until it has been rasterised, and for art without any ink.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Where it is in its texture, padding included.</summary>
    public PixelRect Place { get; set; }

    /// <summary>Whether it is too large to share a page, and so owns its texture.</summary>
    public bool IsAlone { get; set; }

    public int LastUsed { get; set; }

    /// <summary>Whether the atlas has let go of it; whoever kept it must look again.</summary>
    public bool IsEvicted { get; set; }

    /// <summary>Whether it was ordered ahead of need and waits, without pixels, for a frame with time to spare.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>Whether it was rasterised ahead and no frame has shown it since: it is kept as if it were in use.</summary>
    public bool IsWarm { get; set; }

    public int PixelCount => Place.Width * Place.Height;

    public Vector2 UvAt(Vector2 artPoint) => _uvOrigin + artPoint * _uvScale;

    /// <summary>Copies the pixels from where they are to a new place.</summary>
    public void MoveTo(Texture texture, int x, int y)
    {
        var from = Texture!.From(Place.X, Place.Y);
        var to = texture.From(x, y);
        for (var row = 0; row < Place.Height; row++)
            from.Slice(row * Texture.Width, Place.Width).CopyTo(to[(row * texture.Width)..]);

        Place = Place with { X = x, Y = y };
        if (IsAlone)
            Texture.Release();
        IsAlone = false;
        Settle(texture);
    }

    /// <summary>Takes up <see cref="Place"/> in a texture that already holds the pixels.</summary>
    public void Settle(Texture texture)
    {
        Texture = texture;
        var size = new Vector2(texture.Width, texture.Height);
        _uvScale = Form.Scale / size;
        _uvOrigin = new Vector2(Place.X + Padding, Place.Y + Padding) / size - Ink.Position * _uvScale;
    }
}
