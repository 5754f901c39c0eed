/*
 * Parses one child element up front, so that ComponentBuilder can make many widgets from it
 * without going back to the XML. The constructor takes out the attributes that steer building,
 * such as the name, group and link, and leaves the rest in Attributes to be applied to the widget.
 * Nested Item elements become further layouts of this same type, and On elements become variants,
 * which PageVariants applies as pages change.
 */
using System.Xml;
using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>One child element of a layout, read once and used for every instance.</summary>
internal sealed class ChildLayout
{
    public ChildLayout(XElement element, Theme theme)
    {
        Kind = element.Name.LocalName;
        // The number is 0 unless the XML was loaded with line info, as UiPackage does.
        // ComponentBuilder reports errors in this child at it.
        Line = ((IXmlLineInfo)element).LineNumber;
        Attributes = new(element, theme);
        Name = Attributes.Take("name") ?? "";
        Component = Attributes.Take("component");
        var when = Attributes.Take("when");
        Group = Attributes.Take("group");
        Link = Attributes.Take("link");
        Items = [.. element.Elements("Item").Select(item => new ChildLayout(item, theme))];
        Variants = [.. element.Elements("On").Select(on => ReadVariant(on, theme))];
        WhenTest = when is null ? null : new PageTest(when);
        // Keeps the order and length of Variants, since PageVariants uses one index for both.
        VariantTests = Array.ConvertAll(Variants, variant => new PageTest(variant.Condition));
        VariantNames = [.. Variants.SelectMany(variant => variant.Attributes.Keys).Distinct()];
    }

    public string Kind { get; }

    public int Line { get; }

    /// <summary>Empty for decoration.</summary>
    public string Name { get; }

    public string? Component { get; }

    public string? Group { get; }

    public string? Link { get; }

    public AttributeSet Attributes { get; }

    public ChildLayout[] Items { get; }

    public (string Condition, AttributeSet Attributes)[] Variants { get; }

    /// <summary>When the child is shown, if not always.</summary>
    public PageTest? WhenTest { get; }

    /// <summary>The condition of each variant.</summary>
    public PageTest[] VariantTests { get; }

    /// <summary>The attributes that some variant sets.</summary>
    public string[] VariantNames { get; }

    private static (string, AttributeSet) ReadVariant(XElement element, Theme theme)
    {
        var attributes = new AttributeSet(element, theme);
        return (attributes.Take("page") ?? "", attributes);
    }
}
