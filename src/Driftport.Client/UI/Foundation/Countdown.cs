using System.Globalization;

namespace Driftport.Client.UI;

/// <summary>Writes a time span into a text when its second changes, so it can be told in every frame.</summary>
/// <param name="variable">The variable of the text's template to fill; without one it is the whole text.</param>
public sealed class Countdown(TextField text, string format = Countdown.Hours, string? variable = null)
{
    public const string Hours = @"hh\:mm\:ss";
    public const string Days = @"dd\:hh\:mm\:ss";

    private long _shown = -1;

    /// <summary>Shows the time left; what has run out shows as zero.</summary>
    public void Show(TimeSpan left)
    {
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (seconds == _shown)
            return;

        _shown = seconds;
        var written = Format(TimeSpan.FromSeconds(seconds), format);
        if (variable is null)
            text.Text = written;
        else
            text.Set(variable, written);
    }

    /// <summary>The text of a span. <see cref="Hours"/> counts on past a day instead of starting over.</summary>
    public static string Format(TimeSpan span, string format = Hours) => format == Hours
        ? string.Create(CultureInfo.InvariantCulture, $@"{(long)span.TotalHours:00}:{span:mm\:ss}")
        : span.ToString(format, CultureInfo.InvariantCulture);
}
