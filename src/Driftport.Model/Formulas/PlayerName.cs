using System.Globalization;
using System.Text;

namespace Driftport.Model;

/// <summary>What a player may be called, and what changing it costs.</summary>
public static class PlayerName
{
    public const int MaxWidth = 14;

    /// <summary>In diamonds, unless the change is free.</summary>
    public const int Price = 200;

    /// <summary>
    /// The room that a name takes once composed: 2 for an ideograph and its like, 1 for anything else, so that an "e"
    /// followed by a combining diaeresis takes the room of the "ë" that it becomes.
    /// </summary>
    public static int Width(string name) => Composed(name).Sum(unit =>
        char.GetUnicodeCategory(unit) is UnicodeCategory.OtherLetter or UnicodeCategory.LetterNumber ? 2 : 1);

    /// <summary>
    /// The name as it is judged, stored and shown: composed. A pasted name often comes apart, as an "e" and a
    /// combining diaeresis, which the game's fonts draw only as the one "ë"; and one name must not be kept in two ways.
    /// </summary>
    public static string Composed(string name) => ComposedForm.Of(name);

    /// <summary>The name shows something, and holds no control character or line break.</summary>
    public static bool IsLegible(string name) =>
        name.Any(unit => !char.IsWhiteSpace(unit) && char.GetUnicodeCategory(unit) != UnicodeCategory.Format)
        && !name.Any(unit => char.GetUnicodeCategory(unit)
            is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>
    /// Every character shows as itself. A format character (a direction mark, override or isolate, a joiner, a
    /// zero-width space) hides letters or turns them round, so that one name can pass for another; a filler or a
    /// selector shows nothing; and no font of the game draws a private or unassigned code point, half of a broken
    /// pair, or an emoji. The client also asks its own fonts about the rest.
    /// </summary>
    public static bool ShowsAsWritten(string name)
    {
        var index = 0;
        while (index < name.Length)
        {
            if (!Rune.TryGetRuneAt(name, index, out var rune) || IsHidden(rune) || IsUndrawn(rune))
                return false;

            index += rune.Utf16SequenceLength;
        }

        return true;
    }

    /// <summary>Format characters, and the fillers and selectors that are letters or marks yet show nothing.</summary>
    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
        || rune.Value is 0x034F or 0x115F or 0x1160 or (>= 0x180B and <= 0x180F) or 0x2800 or 0x3164
            or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xE0100 and <= 0xE01EF);

    /// <summary>The flag letters and the pictograph blocks hold the emoji, of which the game's fonts have none.</summary>
    private static bool IsUndrawn(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
        || rune.Value is (>= 0x1F1E6 and <= 0x1F1FF) or (>= 0x1F300 and <= 0x1FAFF);
}
