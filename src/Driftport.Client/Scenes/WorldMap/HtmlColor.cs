namespace Driftport.Client.Scenes;

/// <summary>Reads colours as web pages write them.</summary>
public static class HtmlColor
{
    /// <summary>Reads three, four, six or eight hexadecimal digits after a "#", or a colour's name.</summary>
    public static Color? Parse(string text)
    {
        if (text is ['#', .. { Length: 3 or 4 } digits])
            text = "#" + string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (Color.TryParse(text, out var color))
            return color;

        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? Color.FromBytes(named.R, named.G, named.B, named.A) : null;
    }
}
