using System.Xml;
using System.Xml.Linq;

namespace Driftport.Generators;

/// <summary>Checks one file's elements and attributes against the vocabulary.</summary>
internal sealed partial class FileChecker(PackageModel package, LayoutFile file)
{
    private bool IsTheme => file == package.Theme;

    /// <summary>The attribute that names the component of a <c>Use</c> or an <c>Item</c>.</summary>
    public static XAttribute? ComponentOf(XElement element) =>
        element.Attribute("component") ?? (element.Kind() == "Item" ? element.Parent?.Attribute("item") : null);

    public void Check()
    {
        CheckElement(file.Root);
        // The checks below concern a component's name and its members, so a theme skips them.
        if (IsTheme)
            return;

        if (file.Root.Attribute("name") is { } name && name.Value != file.Name)
            Report(name, $"The name must be the file's, '{file.Name}'.");

        // Controllers, children and transitions all become members of one class.
        var names = new HashSet<string>();
        // Add returns false for a name already seen, so the first holder passes and later ones are
        // reported. Only direct children of the root count.
        foreach (var member in file.Root.Elements().Attributes("name").Where(member => !names.Add(member.Value)))
            Report(member, $"The name '{member.Value}' is taken.");
    }

    private void CheckElement(XElement element)
    {
        var kind = element.Kind();
        foreach (var missing in Vocabulary.RequiredBy(kind).Where(name => element.Attribute(name) is null))
            Report(element, $"<{kind}> needs '{missing}'.");

        // The attributes of an On are values for its parent, so they are checked as the parent's.
        // Its "page" is the exception: it belongs to the On itself.
        var owner = kind == "On" ? element.Parent! : element;
        foreach (var attribute in element.Attributes())
        {
            if (kind == "On" && attribute.Name == "page")
                CheckValue(element, "page", attribute.Value, attribute);
            else
                CheckAttribute(owner, attribute, attribute, []);
        }

        if (kind == "Item" && ComponentOf(element) is null)
            Report(element, "<Item> needs 'component', or its list 'item'.");
        if (kind == "Track")
            CheckKeys(element);
        if (element.Nodes().OfType<XText>().FirstOrDefault() is { } stray)
            Report(stray, $"Stray text '{stray.Value.Trim()}'.");

        foreach (var inner in element.Elements())
        {
            // An element that is not allowed here is reported once and its contents are not
            // visited, since they would be judged in the wrong place.
            if (Vocabulary.Holds(kind, inner.Kind()))
                CheckElement(inner);
            else
                Report(inner, $"<{kind}> cannot hold <{inner.Kind()}>.");
        }
    }

    /// <param name="owner">The element that the attribute applies to.</param>
    /// <param name="attribute">Its own attribute, or one that a style brings.</param>
    /// <param name="place">Where a fault is reported: for a style's attribute, where the style is used.</param>
    /// <param name="styles">The styles through which the attribute came.</param>
    private void CheckAttribute(XElement owner, XAttribute attribute, IXmlLineInfo place, string[] styles)
    {
        var name = attribute.Name.LocalName;
        if (!Vocabulary.Takes(owner.Kind(), name))
        {
            // The first style in the chain is the one written at the reported place, even if a
            // style nested in it brings the attribute.
            var source = styles.Length > 0 ? $", which the style '{styles[0]}' sets" : "";
            Report(place, $"<{owner.Kind()}> has no attribute '{name}'{source}.");
        }
        else if (name == "style")
        {
            foreach (var style in attribute.Value.Words())
                CheckStyle(owner, style, place, styles);
        }
        else
        {
            CheckValue(owner, name, attribute.Value, place);
        }
    }

    private void CheckStyle(XElement owner, string name, IXmlLineInfo place, string[] styles)
    {
        // The list holds only the styles on the current path, so a style may be reached twice by
        // separate paths. If A uses B and B uses A, the path [A, B] meets A again, and stopping
        // there ends the recursion.
        if (styles.Contains(name))
        {
            Report(place, $"The style '{name}' contains itself.");
        }
        else if (RequireInTheme("Style", name, place) is { } style)
        {
            // The name is the style's own and must not be checked as an attribute of the owner.
            foreach (var attribute in style.Attributes().Where(attribute => attribute.Name != "name"))
                CheckAttribute(owner, attribute, place, [.. styles, name]);
        }
    }

    private void CheckValue(XElement owner, string name, string value, IXmlLineInfo place)
    {
        // A value of the wrong form is not looked up as well, so it gives one message and not two.
        if (Vocabulary.FormOf(owner.Kind(), name) is { } form && !form.Accepts(value))
            Report(place, $"'{name}' must be {form.Description}, not '{value}'.");
        else
            CheckReference(owner, name, value, place);
    }

    private void CheckKeys(XElement track)
    {
        var (least, most) = track.Get("property") switch
        {
            "offset" => (2, 2),
            "scale" => (1, 2),
            _ => (1, 1),
        };
        // Keys are parted by ";" and their numbers follow the last ":". For an offset, "0:1 2;1:3"
        // counts 2 and 1, and the second is too few. A track without keys has nothing to count.
        var counts = track.Get("keys")?.Split(';').Select(key => key.Split(':').Last().Words().Length) ?? [];
        if (counts.Any(count => count < least || count > most))
            Report(track, $"Each key of '{track.Get("property")}' takes {most} number(s).");
    }

    private void Report(IXmlLineInfo place, string message) => package.Report(file, place, message);
}
