using System.Collections.Concurrent;
using System.Text;
using Serilog;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>Finds a glyph for each character: in the display font, the Chinese font, and then the system's.</summary>
public sealed class FontLibrary
{
    private const string DisplayFont = "LilitaOne_400Regular.ttf";
    private const string ChineseFont = "NotoSansSC_700Bold.ttf";

    private readonly List<FontFace> _faces = [];
    private readonly ConcurrentDictionary<string, FontFace> _systemFaces = [];
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly Func<int, Glyph> _search;

    internal FontLibrary(string folder)
    {
        _search = Search;
        foreach (var name in (string[])[DisplayFont, ChineseFont])
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path) && SKTypeface.FromFile(path) is { } typeface)
                _faces.Add(new FontFace(typeface, name == DisplayFont ? path : null));
            else
                Log.Warning("The font {Font} is missing, so a system font stands in for it", name);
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
    public bool HasMissingGlyph(string text) => text.EnumerateRunes().Any(rune =>
        !IsInvisible(rune) && GlyphOf(rune.Value) is var glyph && (glyph.Id == 0 || !_faces.Contains(glyph.Face)));

    /// <summary>Control characters, joiners and variation selectors, which take no room.</summary>
    internal static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune) || rune.Value is (>= 0x200B and <= 0x200F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;

    internal Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, _search);

    private Glyph Search(int codePoint)
    {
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
