/*
 * Holds what the theme file defines, found by name. Colours and glows are parsed in the
 * constructor, while styles stay as XML until Style first asks for one, because an AttributeSet is
 * built with the theme itself. Asking for an unknown name throws KeyNotFoundException.
 */
using System.Xml.Linq;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>The named colours, styles and glows that all layouts share.</summary>
public sealed class Theme
{
    private readonly Dictionary<string, Color> _colours = [];
    private readonly Dictionary<string, Glow> _glows = [];
    private readonly Dictionary<string, XElement> _styleElements;
    private readonly Dictionary<string, AttributeSet> _styles = [];

    /// <summary>The component that shades an end of a list beyond which more lies, drawn for the top end.</summary>
    public string? Fade { get; }

    internal Theme(XElement root)
    {
        foreach (var colour in root.Elements("Color"))
            _colours.Add(NameOf(colour), Color.Parse((string)colour.Attribute("value")!));

        foreach (var glow in root.Elements("Glow"))
        {
            // Names are resolved against the colours read above, so those must come first.
            // LayoutValue.Colour would not do here, as it asks the package for a theme that is
            // still being constructed.
            var colour = (string)glow.Attribute("color")!;
            _glows.Add(NameOf(glow), new(
                colour.StartsWith('#') ? Color.Parse(colour) : Colour(colour),
                (float)glow.Attribute("period")!,
                (float)glow.Attribute("sweep")!));
        }

        // Two styles of the same name make this throw, as Add does for colours and glows.
        _styleElements = root.Elements("Style").ToDictionary(NameOf);
        Fade = (string?)root.Attribute("fade");
    }

    public Color Colour(string name) => Find(_colours, name, "colour");

    public Glow Glow(string name) => Find(_glows, name, "glow");

    internal AttributeSet Style(string name)
    {
        if (!_styles.TryGetValue(name, out var style))
        {
            _styles[name] = style = new(Find(_styleElements, name, "style"), this);
            style.Remove("name");
        }

        // Callers share this one instance, so changing it would change the style for all later
        // uses.
        return style;
    }

    private static string NameOf(XElement element) => (string)element.Attribute("name")!;

    private static T Find<T>(Dictionary<string, T> all, string name, string kind) =>
        all.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException($"The theme has no {kind} \"{name}\".");
}
