using System.Xml;
using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>One child element of a layout, read once and used for every instance.</summary>
internal sealed class ChildLayout
{
    public ChildLayout(XElement element, Theme theme)
    {
        Kind = element.Name.LocalName;
        Line = ((IXmlLineInfo)element).LineNumber;
        Attributes = new(element, theme);
        Name = Attributes.Take("name") ?? "";
        Component = Attributes.Take("component");
        When = Attributes.Take("when");
        Group = Attributes.Take("group");
        Link = Attributes.Take("link");
        Items = [.. element.Elements("Item").Select(item => new ChildLayout(item, theme))];
        Variants = [.. element.Elements("On").Select(on => ReadVariant(on, theme))];
    }

    public string Kind { get; }

    public int Line { get; }

    /// <summary>Empty for decoration.</summary>
    public string Name { get; }

    public string? Component { get; }

    public string? When { get; }

    public string? Group { get; }

    public string? Link { get; }

    public AttributeSet Attributes { get; }

    public ChildLayout[] Items { get; }

    public (string Condition, AttributeSet Attributes)[] Variants { get; }

    private static (string, AttributeSet) ReadVariant(XElement element, Theme theme)
    {
        var attributes = new AttributeSet(element, theme);
        return (attributes.Take("page") ?? "", attributes);
    }
}
