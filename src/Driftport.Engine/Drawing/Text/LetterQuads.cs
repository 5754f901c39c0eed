using System.Numerics;
using System.Runtime.InteropServices;

namespace Driftport.Engine.Drawing;

/// <summary>
/// One layer of a text as it was last drawn on the pixel grid: each letter's sprite and its corners from the text's
/// origin. A still text is drawn from it again without looking up a glyph or a sprite.
/// </summary>
internal sealed class LetterQuads
{
    private readonly List<Quad> _quads = [];
    private (Atlas? Atlas, float PixelScale, float Scale, float Stroke, float Drop) _key;
    private bool _isWhole;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Whether the quads hold every letter for this scale, and the atlas still has all of their sprites.</summary>
    public bool Serves(Atlas atlas, float pixelScale, float scale, float stroke, float drop)
    {
        if (!_isWhole || _key != (atlas, pixelScale, scale, stroke, drop))
            return false;

        foreach (ref readonly var quad in Quads)
        {
            if (quad.Sprite.IsEvicted)
                return false;
        }

        return true;
    }

    /// <summary>Starts over, for the letters that are about to be drawn.</summary>
    public void Begin(Atlas atlas, float pixelScale, float scale, float stroke, float drop)
    {
        _quads.Clear();
        _key = (atlas, pixelScale, scale, stroke, drop);
        _isWhole = true;
    }

    public void Add(in Quad quad) => _quads.Add(quad);

    /// <summary>A letter had no pixels yet, so the quads cannot stand for the text.</summary>
    public void MarkIncomplete() => _isWhole = false;

    /// <summary>Forgets everything, as when the text is laid out anew.</summary>
    public void Clear()
    {
        _quads.Clear();
        _isWhole = false;
    }

    /// <param name="From">The sprite's corners in art units.</param>
    /// <param name="At">The corners in pixels from the text's origin.</param>
    /// <param name="Color">The letter's own colour, which replaces the face's.</param>
    internal readonly record struct Quad(Sprite Sprite, Vector2 FromMin, Vector2 FromMax, Vector2 AtMin, Vector2 AtMax,
        Color? Color);
}
