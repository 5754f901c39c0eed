using System.Text;

namespace Driftport.Engine.Drawing;

/// <summary>Where a line may end, in English and in Chinese.</summary>
internal static class LineBreaks
{
    private const string Closing = "，。、；：！？）》〉】」』〕］｝”’…—～·％,.;:!?)]}%";
    private const string Opening = "（《〈【「『〔［｛“‘([{";

    public static bool IsAllowed(in Letter before, in Letter after)
    {
        if (after.IsSpace || IsAmong(Closing, after.CodePoint) || IsAmong(Opening, before.CodePoint))
            return false;

        return before.IsSpace
            || (before.CodePoint == '-' && after.CodePoint is not (>= '0' and <= '9'))
            || IsIdeographic(before.CodePoint)
            || IsIdeographic(after.CodePoint);
    }

    /// <summary>
    /// Whether a paragraph's end is one ideograph and its closing marks, as in "半。", which reads badly on a line of
    /// its own. A bracket or a full-width letter is no ideograph: "（%）" may well stand alone.
    /// </summary>
    public static bool IsLoneIdeograph(ReadOnlySpan<Letter> end)
    {
        if (end.IsEmpty || !FontLibrary.IsIdeograph(end[0].CodePoint))
            return false;

        foreach (ref readonly var letter in end[1..])
        {
            if (!IsAmong(Closing, letter.CodePoint))
                return false;
        }

        return true;
    }

    /// <summary>Whether a paragraph's end is one word of letters or digits with its marks, as in "away.".</summary>
    public static bool IsOneWord(ReadOnlySpan<Letter> end)
    {
        var hasLetters = false;
        for (var i = 0; i < end.Length; i++)
        {
            if (IsIdeographic(end[i].CodePoint) || (i > 0 && IsAllowed(end[i - 1], end[i])))
                return false;

            hasLetters |= Rune.IsLetterOrDigit(new Rune(end[i].CodePoint));
        }

        return hasLetters;
    }

    /// <summary>Whether a mark belongs to what comes before it, like a stop, so that no line starts with it.</summary>
    public static bool IsClosing(int codePoint) => IsAmong(Closing, codePoint);

    /// <summary>Whether a mark belongs to what comes after it, like a bracket, so that no line ends with it.</summary>
    public static bool IsOpening(int codePoint) => IsAmong(Opening, codePoint);

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x1F000;
}
