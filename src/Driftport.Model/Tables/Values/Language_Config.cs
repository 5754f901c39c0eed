namespace Driftport.Model;

/// <summary>A text of a table in every language. It converts to the text of the current one.</summary>
public sealed class Language_Config : IRecord
{
    public string? id;

    /// <summary>The texts, by <see cref="Locale"/>.</summary>
    public string?[] Locales = [];

    /// <summary>The cell of a row that has nothing to say.</summary>
    public static Language_Config Empty { get; } = new() { id = "" };

    /// <summary>The language that cells convert to. The client sets it.</summary>
    public static Locale Current { get; set; } = Locale.en_US;

    public static implicit operator string(Language_Config? cell) => cell?.ToString() ?? "MISSING";

    /// <summary>The text in one language. A gap shows as "MISSING" and the id, so that it gets noticed.</summary>
    public string In(Locale locale)
    {
        if (string.IsNullOrEmpty(id))
            return "";
        var text = Locales.ElementAtOrDefault((int)locale);
        return string.IsNullOrEmpty(text) ? "MISSING " + id : text;
    }

    public override string ToString() => In(Current);
}
