/*
 * Looks up translations in one XML file for each area, read when a text of that area is first
 * asked for and then kept. Texts in the layouts' own language are returned without reading a file,
 * and a text with no translation stays in English.
 */
using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>The layouts' texts in one language, found by their area and their English wording.</summary>
internal sealed class StringSource(string folder, string language)
{
    public const string LayoutLanguage = "en_US";

    private readonly Dictionary<string, Dictionary<string, string>> _areas = [];

    public string Language => language;

    public string Translate(string area, string english)
    {
        if (language == LayoutLanguage)
            return english;

        if (!_areas.TryGetValue(area, out var texts))
            _areas[area] = texts = Read(Path.Combine(folder, area + ".xml"));

        return texts.GetValueOrDefault(english, english);
    }

    private Dictionary<string, string> Read(string file)
    {
        var texts = new Dictionary<string, string>();
        // The empty result is kept as well, so a missing file is looked for once per source.
        if (!File.Exists(file))
            return texts;

        foreach (var text in XElement.Load(file).Elements())
        {
            if ((string?)text.Attribute(LayoutLanguage) is { } english && (string?)text.Attribute(language) is { } own)
                texts[english] = own;
        }

        return texts;
    }
}
