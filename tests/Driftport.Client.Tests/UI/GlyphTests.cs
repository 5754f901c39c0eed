/*
 * Checks that the shared fonts have a glyph for each character in the content files.
 */
using Driftport.Engine;
using Driftport.Engine.Drawing;

namespace Driftport.Client.Tests.UI;

public sealed class GlyphTests
{
    [Theory]
    [InlineData("tables")]
    [InlineData("text")]
    [InlineData("ui")]
    public void TheGamesOwnFontsHaveEveryCharacterOfTheContent(string folder)
    {
        // Runes keep characters outside the basic plane, such as emoji, whole, where single chars
        // would split them into surrogates. Each lacking one is listed once per file.
        var lacking =
            from file in Directory.EnumerateFiles(ContentFolder.PathOf(folder), "*", SearchOption.AllDirectories)
            from character in File.ReadAllText(file).EnumerateRunes().Distinct()
            where FontLibrary.Shared.HasMissingGlyph($"{character}")
            select $"{Path.GetFileName(file)}: {character}";

        Assert.Empty(lacking);
    }
}
