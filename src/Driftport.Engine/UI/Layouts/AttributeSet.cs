using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>The attributes of a layout element, with its styles merged in and `fill` spelt out.</summary>
internal sealed class AttributeSet : Dictionary<string, string>
{
    // What an attribute returns to when no page variant sets it and the child has no value of its own.
    private static readonly Dictionary<string, string> Defaults = new()
    {
        ["at"] = "0 0",
        ["size"] = "",
        ["visible"] = "true",
        ["touchable"] = "true",
        ["grey"] = "false",
        ["alpha"] = "1",
        ["rotation"] = "0",
        ["scale"] = "1",
        ["z"] = "0",
        ["tint"] = "#FFFFFF",
        ["blend"] = "normal",
        ["idle"] = "none",
        ["src"] = "",
        ["glow"] = "",
        ["text"] = "",
        ["color"] = "#FFFFFF",
        ["stroke"] = "0",
        ["shadow"] = "0",
        ["align"] = "left",
        ["selected"] = "false",
    };

    public AttributeSet(XElement element, Theme theme)
    {
        foreach (var style in LayoutValue.Words((string?)element.Attribute("style") ?? ""))
        {
            foreach (var (name, value) in theme.Style(style))
                this[name] = value;
        }

        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name == "fill")
                Fill(attribute.Value);
            else if (attribute.Name != "style")
                this[attribute.Name.LocalName] = attribute.Value;
        }
    }

    public static string? DefaultOf(string name) => Defaults.GetValueOrDefault(name);

    /// <summary>Removes an attribute that says how to build rather than what to set, and returns it.</summary>
    public string? Take(string name) => Remove(name, out var value) ? value : null;

    private void Fill(string value)
    {
        var edges = value == "parent" ? default : LayoutValue.Edges(value);
        this["at"] = FormattableString.Invariant($"{edges.Left} {edges.Top}");
        this["size"] = FormattableString.Invariant(
            $"parent{-edges.Left - edges.Right:+0.##;-0.##;+0} parent{-edges.Top - edges.Bottom:+0.##;-0.##;+0}");
    }
}
