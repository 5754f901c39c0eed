using System.Collections.Concurrent;
using System.Text;
using Serilog;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>
/// Finds a glyph for each character: in the display font, the Chinese font, and then the system's. Chinese punctuation
/// comes from the Chinese font first, and so do the quotes, dashes and dots that both scripts share when the text is
/// Chinese: the display font's are narrow and sit low beside an ideograph.
/// </summary>
public sealed class FontLibrary
{
    private const string DisplayFont = "LilitaOne_400Regular.ttf";
    private const string ChineseFont = "NotoSansSC_800ExtraBold.ttf";

    private readonly List<FontFace> _faces = [];
    private readonly ConcurrentDictionary<string, FontFace> _systemFaces = [];
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly ConcurrentDictionary<int, Glyph> _chineseGlyphs = [];
    private readonly Func<int, Glyph> _search;
    private readonly Func<int, Glyph> _searchChinese;
    private readonly FontFace? _chinese;

    internal FontLibrary(string folder)
    {
        _search = codePoint => Search(codePoint, IsChinesePunctuation(codePoint));
        _searchChinese = codePoint => Search(codePoint, chineseFirst: true);
        foreach (var name in (string[])[DisplayFont, ChineseFont])
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path) && SKTypeface.FromFile(path) is { } typeface)
            {
                var face = new FontFace(typeface, name == DisplayFont ? path : null);
                _faces.Add(face);
                _chinese = name == ChineseFont ? face : _chinese;
            }
            else
            {
                Log.Warning("The font {Font} is missing, so a system font stands in for it", name);
            }
        }

        HasOwnFonts = _faces.Count == 2;
        if (!HasOwnFonts)
            _faces.Add(new FontFace(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Default));
    }

    /// <summary>The fonts beside the executable. They never change, so every host shares them.</summary>
    public static FontLibrary Shared { get; } = new(Path.Combine(AppContext.BaseDirectory, "fonts"));

    /// <summary>False if the build could not restore the game's fonts.</summary>
    public bool HasOwnFonts { get; }

    /// <summary>Whether a text has a character that the game's own fonts lack, and so only some systems show.</summary>
    public bool HasMissingGlyph(string text) => text.EnumerateRunes().Any(rune => !IsInvisible(rune) && !Draws(rune));

    /// <summary>Whether one of the game's own fonts has a glyph for a character, as none has for "🚀".</summary>
    public bool Draws(Rune character) =>
        GlyphOf(character.Value) is var glyph && glyph.Id != 0 && _faces.Contains(glyph.Face);

    /// <summary>Control characters, joiners and variation selectors, which take no room.</summary>
    internal static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune) || rune.Value is (>= 0x200B and <= 0x200F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;

    /// <param name="inChinese">Whether the text around it is Chinese, which decides the look of shared punctuation.</param>
    internal Glyph GlyphOf(int codePoint, bool inChinese = false) => inChinese && IsSharedPunctuation(codePoint)
        ? _chineseGlyphs.GetOrAdd(codePoint, _searchChinese)
        : _glyphs.GetOrAdd(codePoint, _search);

    /// <summary>Ideographs and kana, which make a text Chinese (or Japanese) for its punctuation.</summary>
    internal static bool IsIdeograph(int codePoint) =>
        codePoint is (>= 0x3040 and <= 0x30FF) or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF)
            or (>= 0xF900 and <= 0xFAFF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>The CJK symbols and punctuation, and the full-width forms.</summary>
    private static bool IsChinesePunctuation(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x303F) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>Curly quotes, the long dash, the ellipsis and the middle dot, which each script draws its own way.</summary>
    private static bool IsSharedPunctuation(int codePoint) =>
        codePoint is 0x00B7 or 0x2014 or 0x2015 or (>= 0x2018 and <= 0x201D) or 0x2026;

    private Glyph Search(int codePoint, bool chineseFirst)
    {
        if (chineseFirst && _chinese?.GlyphOf(codePoint) is { Id: not 0 } chinese)
            return chinese;

        foreach (var face in _faces)
        {
            if (face.GlyphOf(codePoint) is { Id: not 0 } glyph)
                return glyph;
        }

        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) is { } typeface
            ? _systemFaces.GetOrAdd(typeface.FamilyName, (_, found) => new FontFace(found), typeface).GlyphOf(codePoint)
            : _faces[^1].GlyphOf(codePoint);
    }
}
