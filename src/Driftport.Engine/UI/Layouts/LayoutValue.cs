/*
 * Converts the strings of layout attributes into typed values for the lists, conditions and
 * builder. The methods keep no state, but Colour depends on the theme of the current package. Text
 * that fits no known form is refused with an exception, and ComponentBuilder gives format,
 * argument and missing-key errors a file and line.
 */
using System.Globalization;
using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>Reads the values of layout attributes.</summary>
internal static class LayoutValue
{
    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool Flag(string text) => bool.Parse(text);

    /// <summary>Two numbers, or one for both.</summary>
    public static Vector2 Pair(string text)
    {
        var words = Words(text);
        // With a single word the first and last are the same, so "12" gives (12, 12) and "12 8"
        // gives (12, 8).
        return new(ContentNumber.Parse(words[0]), ContentNumber.Parse(words[^1]));
    }

    /// <summary>One to four numbers, clockwise from the top; a missing one mirrors its opposite.</summary>
    public static Insets Edges(string text) => Words(text).Select(ContentNumber.Parse).ToArray() switch
    {
        [var all] => new(all, all, all, all),
        [var vertical, var horizontal] => new(vertical, horizontal, vertical, horizontal),
        [var top, var horizontal, var bottom] => new(top, horizontal, bottom, horizontal),
        [var top, var right, var bottom, var left] => new(top, right, bottom, left),
        _ => throw new FormatException($"\"{text}\" is not one to four numbers."),
    };

    /// <summary>An enum member, written in lowercase with hyphens.</summary>
    public static T Choice<T>(string text) where T : struct, Enum => Enum.Parse<T>(text.Replace("-", ""), true);

    /// <summary>
    /// ListView casts the result to a number and halves it to get a share of the spare room, so the
    /// numeric values of Align matter there.
    /// </summary>
    public static Align Alignment(string text) => text switch
    {
        "left" or "top" => Align.Start,
        "center" or "middle" => Align.Center,
        "right" or "bottom" => Align.End,
        _ => throw new FormatException($"\"{text}\" is no alignment."),
    };

    /// <summary>
    /// Text without a leading # is looked up as a theme name, and an unknown name throws
    /// KeyNotFoundException.
    /// </summary>
    public static Color Colour(string text) =>
        text.StartsWith('#') ? Color.Parse(text) : Current.Package.Theme.Colour(text);

    /// <summary>Splits "Controller=page".</summary>
    public static (string Controller, string Page) PageLink(string text) => text.Split('=') is [var name, var page]
        ? (name, page)
        : throw new FormatException($"\"{text}\" is not of the form Controller=page.");
}
