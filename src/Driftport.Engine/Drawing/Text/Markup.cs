using System.Globalization;
using System.Text;

namespace Driftport.Engine.Drawing;

/// <summary>The tags of rich text: [color=#RRGGBB] and [size=N], each ended by its [/name].</summary>
/// <remarks>Anything else in brackets shows as it stands. A backslash makes "[" or a backslash plain.</remarks>
public static class Markup
{
    private const float LargestSize = 256;
    private const int MostNesting = 64;

    /// <summary>Makes a text show literally within markup.</summary>
    public static string Escape(string text) => text.Replace(@"\", @"\\").Replace("[", @"\[");

    /// <summary>Appends letters up to the end of the text or of the open tag, and returns where it stopped.</summary>
    internal static int Read(string text, int index, bool hasTags, Letter look, List<Letter> letters, int depth = 0)
    {
        while (index < text.Length)
        {
            var start = index;
            if (hasTags && text.AsSpan(index) is ['\\', '[' or '\\', ..])
            {
                index++;
            }
            else if (hasTags && text[index] == '[' && text.IndexOf(']', index) is > 0 and var end)
            {
                var tag = text.AsSpan(index + 1, end - index - 1);
                if (tag is "/color" or "/size")
                {
                    index = end + 1;
                    if (depth > 0)
                        return index;
                    continue;
                }

                if (depth < MostNesting && Applied(tag, look) is { } inner)
                {
                    index = Read(text, end + 1, hasTags, inner, letters, depth + 1);
                    continue;
                }
            }

            // Half a surrogate pair reads as the replacement character.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            letters.Add(look with { Index = start, CodePoint = rune.Value });
            index += length;
        }

        return index;
    }

    private static Letter? Applied(ReadOnlySpan<char> tag, Letter look)
    {
        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color))
            return look with { Color = color };

        return tag.StartsWith("size=")
            && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= LargestSize
            ? look with { Size = size }
            : null;
    }
}
