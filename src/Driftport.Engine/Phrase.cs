namespace Driftport.Engine;

/// <summary>A few words of an effect or a video, written as <c>English|简体|繁體</c>.</summary>
public sealed record Phrase(string English, string Simplified, string Traditional)
{
    public static Phrase Parse(string text) => text.Split('|') is [var english, var simplified, var traditional]
        ? new Phrase(english, simplified, traditional)
        : throw new FormatException($"'{text}' is not three translations with '|' between them.");

    /// <summary>The words in the language of the interface.</summary>
    public override string ToString() => Current.Package.Language switch
    {
        "zh_Hans" => Simplified,
        "zh_Hant" => Traditional,
        _ => English,
    };
}
