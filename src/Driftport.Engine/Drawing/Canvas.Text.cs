using System.Numerics;

namespace Driftport.Engine.Drawing;

public sealed partial class Canvas
{
    // Glyphs are rasterised at thirds of a pixel: whole ones would space small text unevenly.
    private const float PositionsPerPixel = 3;

    private readonly Dictionary<(FontFace, ushort, float Size, float Stroke, bool Body), GlyphArtwork> _glyphs = [];

    /// <summary>Draws one layer of a text.</summary>
    /// <param name="quads">What this layer was made of when it was last drawn on the pixel grid.</param>
    /// <param name="face">The colour of letters that have none of their own, or null for a layer behind them.</param>
    internal void DrawLetters(
        ReadOnlySpan<Letter> letters,
        LetterQuads quads,
        float scale,
        float stroke,
        float drop,
        in Paint paint,
        Color? face)
    {
        var plain = Premultiplied(paint.Times(face ?? Color.White));
        if (!IsOnPixelGrid)
        {
            DrawScaledLetters(letters, scale, stroke, drop, paint, face, plain);
            return;
        }

        var origin = new Vector2(Nearest(_toPixels.M31), Nearest(_toPixels.M32) + Nearest(drop * _pixelScale));
        if (quads.Serves(Atlas, _pixelScale, scale, stroke, drop))
            DrawQuads(quads.Quads, origin, paint, face, plain);
        else
            DrawGridLetters(letters, quads, scale, stroke, drop, origin, paint, face, plain);
    }

    /// <summary>A letter's own colour on the face, and otherwise the layer's.</summary>
    private static Color ColorOf(Color? own, in Paint paint, Color? face, Color plain) =>
        face is not null && own is { } color ? Premultiplied(paint.Times(color)) : plain;

    private void DrawQuads(
        ReadOnlySpan<LetterQuads.Quad> quads, Vector2 origin, in Paint paint, Color? face, Color plain)
    {
        foreach (ref readonly var quad in quads)
        {
            var sprite = Atlas.Use(quad.Sprite);
            AddRect(sprite, quad.FromMin, quad.FromMax, origin + quad.AtMin, origin + quad.AtMax, Matrix3x2.Identity,
                ColorOf(quad.Color, paint, face, plain));
        }
    }

    // Each letter sits on a whole pixel vertically and on a third of one horizontally, in a sprite made for its third.
    private void DrawGridLetters(
        ReadOnlySpan<Letter> letters,
        LetterQuads quads,
        float scale,
        float stroke,
        float drop,
        Vector2 origin,
        in Paint paint,
        Color? face,
        Color plain)
    {
        var unit = _pixelScale;
        quads.Begin(Atlas, unit, scale, stroke, drop);
        foreach (ref readonly var letter in letters)
        {
            if (letter.Glyph is not { } glyph || letter.IsSpace)
                continue;

            var thirds = Nearest(letter.Pen.X * unit * PositionsPerPixel);
            var shift = (thirds - PositionsPerPixel * MathF.Floor(thirds / PositionsPerPixel)) / PositionsPerPixel;
            var form = new SpriteForm(new Vector2(unit), false, shift);
            var artwork = ArtworkOf(glyph, letter.Size * scale, stroke, letter.IsJoiningDash);
            var sprite = Atlas.Find(artwork, form, eager: true);
            if (sprite.Texture is null)
            {
                quads.MarkIncomplete();
                OrderNumberCharactersFor(letter, scale, stroke, form.Scale, inThirds: true);
                continue;
            }

            var pen = new Vector2(thirds / PositionsPerPixel, Nearest(letter.Pen.Y * unit));
            var min = sprite.Ink.Position;
            var max = min + sprite.Ink.Size;
            var quad = new LetterQuads.Quad(sprite, min, max, pen + min * unit, pen + max * unit, letter.Color);
            quads.Add(quad);
            AddRect(sprite, min, max, origin + quad.AtMin, origin + quad.AtMax, Matrix3x2.Identity,
                ColorOf(letter.Color, paint, face, plain));
        }
    }

    private void DrawScaledLetters(
        ReadOnlySpan<Letter> letters, float scale, float stroke, float drop, in Paint paint, Color? face, Color plain)
    {
        var form = new SpriteForm(new Vector2(Stepped(Zoom)));
        foreach (ref readonly var letter in letters)
        {
            if (letter.Glyph is not { } glyph || letter.IsSpace)
                continue;

            var artwork = ArtworkOf(glyph, letter.Size * scale, stroke, letter.IsJoiningDash);
            var sprite = Atlas.Find(artwork, form, eager: FixedZoom > 0);
            if (sprite.Texture is null)
            {
                OrderNumberCharactersFor(letter, scale, stroke, form.Scale, inThirds: false);
                continue;
            }

            var pen = new Vector2(letter.Pen.X, letter.Pen.Y + drop);
            var min = sprite.Ink.Position;
            var max = min + sprite.Ink.Size;
            AddRect(sprite, min, max, pen + min, pen + max, _toPixels, ColorOf(letter.Color, paint, face, plain));
        }
    }

    private void OrderNumberCharactersFor(in Letter letter, float scale, float stroke, Vector2 form, bool inThirds)
    {
        if (letter.CodePoint <= char.MaxValue && NumberCharacters.Contains((char)letter.CodePoint))
            OrderNumberCharacters(letter.Glyph!.Face, letter.Size * scale, stroke, form, inThirds);
    }

    // A number that ticks shows all of these, at every third of a pixel, before long. Rasterised with the first of
    // them, they cost that frame a little more instead of a hitch whenever a new one turns up.
    private const string NumberCharacters = "0123456789.:KMBT";

    private void OrderNumberCharacters(FontFace face, float size, float stroke, Vector2 scale, bool inThirds)
    {
        var shifts = inThirds ? (int)PositionsPerPixel : 1;
        foreach (var character in NumberCharacters)
        {
            var artwork = ArtworkOf(face.GlyphOf(character), size, stroke, body: false);
            for (var shift = 0; shift < shifts; shift++)
                Atlas.Find(artwork, new SpriteForm(scale, false, shift / PositionsPerPixel), eager: true);
        }
    }

    /// <param name="body">Whether the stroke fills a lower-case letter's height; a face without one never does.</param>
    private GlyphArtwork ArtworkOf(Glyph glyph, float size, float stroke, bool body)
    {
        size = MathF.Round(size * 4) / 4;
        body &= stroke > 0;
        return _glyphs.TryGetValue((glyph.Face, glyph.Id, size, stroke, body), out var artwork)
            ? artwork
            : AddArtwork(glyph, size, stroke, body);
    }

    // Apart from the look-up, which would otherwise allocate the closure on every call.
    private GlyphArtwork AddArtwork(Glyph glyph, float size, float stroke, bool body)
    {
        var key = (glyph.Face, glyph.Id, size, stroke, body);
        return _glyphs[key] = new GlyphArtwork(glyph, size, stroke, body, () => _glyphs.Remove(key));
    }
}
