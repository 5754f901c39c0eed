using System.Numerics;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>A piece of vector art, measured in art units from its top left corner.</summary>
public sealed class Picture
{
    private IReadOnlyList<PicturePart>? _parts;

    internal Picture(string key, Artwork artwork)
    {
        Key = key;
        Artwork = artwork;
        Anchor = Size / 2;
    }

    public string Key { get; }

    public Vector2 Size => Artwork.Bounds.Size;

    /// <summary>The point that stands on the ground: the centre, unless the picture names one.</summary>
    public Vector2 Anchor { get; internal init; }

    /// <summary>The borders that keep their size when the picture is stretched, if it has any.</summary>
    public Insets? Slice { get; internal init; }

    /// <summary>Where shots leave, if the picture says.</summary>
    public Vector2? Muzzle { get; internal init; }

    /// <summary>The top-level groups that have a pivot, back to front.</summary>
    public IReadOnlyList<PicturePart> Parts => _parts ??= ReadParts?.Invoke() ?? [];

    internal Artwork Artwork { get; }

    internal Func<IReadOnlyList<PicturePart>>? ReadParts { get; init; }

    /// <summary>Paints it outside the atlas, one pixel to an art unit.</summary>
    public void PaintOn(SKCanvas canvas) => Artwork.Paint(canvas);

    public override string ToString() => Key;
}
