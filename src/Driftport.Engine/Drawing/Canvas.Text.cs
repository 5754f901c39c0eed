using System.Numerics;

namespace Driftport.Engine.Drawing;

public sealed partial class Canvas
{
    // Glyphs are rasterised at thirds of a pixel: whole ones would space small text unevenly.
    private const float PositionsPerPixel = 3;

    private readonly Dictionary<(FontFace, ushort, float Size, float Stroke), GlyphArtwork> _glyphs = [];

    /// <summary>Draws one layer of a text.</summary>
    /// <param name="face">The colour of letters that have none of their own, or null for a layer behind them.</param>
    internal void DrawLetters(
        ReadOnlySpan<Letter> letters, float scale, float stroke, float drop, in Paint paint, Color? face)
    {
        var isOnGrid = IsOnPixelGrid;
        var form = new SpriteForm(new Vector2(isOnGrid ? _pixelScale : Stepped(Zoom)));
        var origin = new Vector2(Nearest(_toPixels.M31), Nearest(_toPixels.M32) + Nearest(drop * _pixelScale));
        var toPixels = isOnGrid ? Matrix3x2.Identity : _toPixels;
        var unit = isOnGrid ? _pixelScale : 1;
        var plain = Premultiplied(paint.Times(face ?? Color.White));
        foreach (ref readonly var letter in letters)
        {
            if (letter.Glyph is not { } glyph || letter.IsSpace)
                continue;

            var pen = new Vector2(letter.Pen.X, letter.Pen.Y + drop);
            if (isOnGrid)
            {
                var thirds = Nearest(letter.Pen.X * unit * PositionsPerPixel);
                var shift = (thirds - PositionsPerPixel * MathF.Floor(thirds / PositionsPerPixel)) / PositionsPerPixel;
                form = new SpriteForm(form.Scale, false, shift);
                pen = origin + new Vector2(thirds / PositionsPerPixel, Nearest(letter.Pen.Y * unit));
            }

            var artwork = ArtworkOf(glyph, letter.Size * scale, stroke);
            var sprite = Atlas.Find(artwork, form, eager: isOnGrid || FixedZoom > 0);
            if (sprite.Texture is null)
            {
                if (letter.CodePoint <= char.MaxValue && NumberCharacters.Contains((char)letter.CodePoint))
                    OrderNumberCharacters(glyph.Face, letter.Size * scale, stroke, form.Scale, isOnGrid);
                continue;
            }

            var min = sprite.Ink.Position;
            var max = min + sprite.Ink.Size;
            var color = face is not null && letter.Color is { } own ? Premultiplied(paint.Times(own)) : plain;
            AddRect(sprite, min, max, pen + min * unit, pen + max * unit, toPixels, color);
        }
    }

    // A number that ticks shows all of these, at every third of a pixel, before long. Rasterised with the first of
    // them, they cost that frame a little more instead of a hitch whenever a new one turns up.
    private const string NumberCharacters = "0123456789.:KMBT";

    private void OrderNumberCharacters(FontFace face, float size, float stroke, Vector2 scale, bool inThirds)
    {
        var shifts = inThirds ? (int)PositionsPerPixel : 1;
        foreach (var character in NumberCharacters)
        {
            var artwork = ArtworkOf(face.GlyphOf(character), size, stroke);
            for (var shift = 0; shift < shifts; shift++)
                Atlas.Find(artwork, new SpriteForm(scale, false, shift / PositionsPerPixel), eager: true);
        }
    }

    private GlyphArtwork ArtworkOf(Glyph glyph, float size, float stroke)
    {
        size = MathF.Round(size * 4) / 4;
        return _glyphs.TryGetValue((glyph.Face, glyph.Id, size, stroke), out var artwork)
            ? artwork
            : AddArtwork(glyph, size, stroke);
    }

    // Apart from the look-up, which would otherwise allocate the closure on every call.
    private GlyphArtwork AddArtwork(Glyph glyph, float size, float stroke)
    {
        var key = (glyph.Face, glyph.Id, size, stroke);
        return _glyphs[key] = new GlyphArtwork(glyph, size, stroke, () => _glyphs.Remove(key));
    }
}
