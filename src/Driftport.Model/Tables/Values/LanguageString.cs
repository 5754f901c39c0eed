namespace Driftport.Model;

/// <summary>A text of a custom mail in every language, by <see cref="Locale"/>.</summary>
public sealed class LanguageString
{
    public string[] strings;

    public LanguageString() : this([])
    {
    }

    public LanguageString(string[] inputStrings) => strings = inputStrings;

    /// <summary>The text of a language, or the first one when there are not that many.</summary>
    public string this[int index] =>
        index >= 0 && index < strings.Length ? strings[index] : strings.FirstOrDefault("");
}
