using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Driftport.Engine.Drawing;

/// <summary>One typeface: its glyphs, their outlines and their kerning.</summary>
internal sealed class FontFace
{
    /// <summary>The size of an em in the outlines.</summary>
    public const int OutlineSize = 1024;

    // In ems. Stroked letters need a little more air than the fonts give them, and words more still.
    private const float LetterSpacing = 0.016f;
    private const float WordSpacing = 0.05f;

    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly SKFont _font;
    private readonly Font? _shaper;
    private readonly Dictionary<(int, int), float> _kerning = [];
    private readonly Lock _lock = new();

    /// <param name="kerningFile">The font's file, if its pairs are to be kerned.</param>
    public FontFace(SKTypeface typeface, string? kerningFile = null)
    {
        _font = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        XHeight = _font.Metrics.XHeight is var height and not 0 ? MathF.Abs(height) / OutlineSize : 0.5f;
        if (kerningFile is null)
            return;

        using var blob = Blob.FromFile(kerningFile);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _shaper.SetScale(OutlineSize, OutlineSize);
    }

    /// <summary>The height of its lower-case letters, in ems.</summary>
    public float XHeight { get; }

    public Glyph GlyphOf(int codePoint)
    {
        var id = _font.GetGlyph(codePoint);
        var spacing = codePoint == ' ' ? WordSpacing : LetterSpacing;
        var width = _font.GetGlyphWidths([id], out var bounds)[0];
        return new Glyph(
            this, id, width / OutlineSize + spacing, bounds[0].Left / OutlineSize, bounds[0].Right / OutlineSize);
    }

    /// <summary>A glyph's outline, or null for one that has none, like a space.</summary>
    public SKPath? OutlineOf(ushort id) => _font.GetGlyphPath(id);

    /// <summary>What to add to the advance between two characters, in ems.</summary>
    public float Kerning(int left, int right)
    {
        if (_shaper is null)
            return 0;

        lock (_lock)
        {
            if (!_kerning.TryGetValue((left, right), out var kerning))
                _kerning[(left, right)] = kerning = Shape(_shaper, left, right);
            return kerning;
        }
    }

    private static float Shape(Font shaper, int left, int right)
    {
        using var buffer = new Buffer();
        buffer.AddCodepoints((ReadOnlySpan<int>)[left, right]);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);
        if (buffer.Length != 2)
            return 0;

        var plain = shaper.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
        return (float)(buffer.GlyphPositions[0].XAdvance - plain) / OutlineSize;
    }
}
