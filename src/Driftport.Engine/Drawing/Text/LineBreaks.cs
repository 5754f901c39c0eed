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
    /// Whether what is left of a paragraph is one ideograph and its closing marks, as in "半。", which reads badly on a
    /// line of its own.
    /// </summary>
    public static bool IsLone(ReadOnlySpan<Letter> rest)
    {
        if (rest.IsEmpty || !IsIdeographic(rest[0].CodePoint) || IsAmong(Closing, rest[0].CodePoint))
            return false;

        foreach (ref readonly var letter in rest[1..])
        {
            if (letter.CodePoint == '\n')
                return true;
            if (!IsAmong(Closing, letter.CodePoint))
                return false;
        }

        return true;
    }

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x1F000;
}
