using System.Globalization;

namespace Driftport.Model;

/// <summary>What a player may be called, and what changing it costs.</summary>
public static class PlayerName
{
    public const int MaxWidth = 14;

    /// <summary>In diamonds, unless the change is free.</summary>
    public const int Price = 200;

    /// <summary>The room that a name takes: 2 for an ideograph and its like, 1 for anything else.</summary>
    public static int Width(string name) => name.Sum(unit =>
        char.GetUnicodeCategory(unit) is UnicodeCategory.OtherLetter or UnicodeCategory.LetterNumber ? 2 : 1);

    /// <summary>The name shows something, and holds no control character or line break.</summary>
    public static bool IsLegible(string name) =>
        name.Any(unit => !char.IsWhiteSpace(unit) && char.GetUnicodeCategory(unit) != UnicodeCategory.Format)
        && !name.Any(unit => char.GetUnicodeCategory(unit)
            is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
