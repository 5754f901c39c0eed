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

    private static bool IsAmong(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x1F000;
}
