/*
 * Checks that a value which names something names a thing that exists. CheckValue calls
 * CheckReference once the value's form has been accepted. Theme entries and components are looked
 * up in the package; the rest goes to CheckMemberReference, which looks among the controllers,
 * groups and children of this file, or of the component that an element uses. Faults are reported
 * at the place passed in, which for a style's attribute is where the style is used.
 */
using System.Xml;
using System.Xml.Linq;

namespace Driftport.Generators;

// Values that name something: an entry of the theme, a component, a controller and its pages, or a child.
internal sealed partial class FileChecker
{
    private void CheckReference(XElement owner, string name, string value, IXmlLineInfo place)
    {
        switch (name)
        {
            case "color" or "stroke-color" or "tint":
                if (value.StartsWith("#", StringComparison.Ordinal))
                    CheckColorCode(value, place);
                else
                    RequireInTheme("Color", value, place);
                break;
            case "glow":
                RequireInTheme("Glow", value, place);
                break;
            // The guard lets a known component fall through to the default, where no case matches
            // it and nothing is reported.
            case "component" or "item" or "grip" or "fade" when !package.Layouts.ContainsKey(value):
                Report(place, $"Unknown component '{value}'.");
                break;
            default:
                // A style's controllers and children are those of the component that uses it.
                if (!IsTheme)
                    CheckMemberReference(owner, name, value, place);
                break;
        }
    }

    private void CheckMemberReference(XElement owner, string name, string value, IXmlLineInfo place)
    {
        // Order matters: the cases for a Controller's own "pages" and "page" must come before the
        // general ones, which would read the value as controller terms.
        switch (owner.Kind(), name)
        {
            case ("Controller", "pages"):
                // "up down up" has three words but two distinct ones, so it is reported.
                if (value.Words().Distinct().Count() < value.Words().Length)
                    Report(place, "A page is listed twice.");
                break;
            case ("Controller", "page"):
                // The value is only a page, so the controller's name is put before it: "home" on
                // the controller "Tab" is checked as "Tab=home".
                CheckPages(file, $"{owner.Get("name")}={value}", place);
                break;
            case ("Transition", "when") when value == "always":
                break;
            case (_, "when" or "page" or "link"):
                CheckPages(file, value, place);
                break;
            // These pages belong to the controllers of the component used, not of this file. An
            // unknown component matches no case here, as its own attribute is where that is
            // reported.
            case (_, "pages") when package.Layouts.TryGetValue(ComponentOf(owner)?.Value ?? "", out var used):
                CheckPages(used, value, place);
                break;
            case (_, "group") when file.Root.Elements("Group").All(group => group.Get("name") != value):
                Report(place, $"Unknown group '{value}'.");
                break;
            case (_, "target") when file.NamedChildren().All(child => child.Get("name") != value):
                Report(place, $"Unknown child '{value}'.");
                break;
        }
    }

    /// <summary>Checks terms such as "Controller", "Controller=page,page" and "Controller!=page".</summary>
    private void CheckPages(LayoutFile layout, string terms, IXmlLineInfo place)
    {
        foreach (var term in terms.Words())
        {
            // Splitting drops the operators, so "Tab!=a,b" gives "Tab", "a", "b": the controller
            // first, then its pages. A bare "Tab" has no pages to check.
            var names = term.Split(['!', '=', ','], StringSplitOptions.RemoveEmptyEntries);
            if (layout.Controller(names[0]) is not { } controller)
            {
                Report(place, $"{layout.Name} has no controller '{names[0]}'.");
                continue;
            }

            // Except works on sets, so an unknown page repeated within a term is reported once.
            foreach (var page in names.Skip(1).Except(controller.Get("pages").Words()))
                Report(place, $"The controller '{names[0]}' of {layout.Name} has no page '{page}'.");
        }
    }

    private void CheckColorCode(string code, IXmlLineInfo place)
    {
        // The form of the theme's own Color value is reused, so both places accept the same codes;
        // the vocabulary must keep that entry.
        var form = Vocabulary.FormOf("Color", "value")!;
        if (!form.Accepts(code))
            Report(place, $"A colour must be {form.Description}, not '{code}'.");
    }

    private XElement? RequireInTheme(string kind, string name, IXmlLineInfo place)
    {
        var entry = package.ThemeEntry(kind, name);
        if (entry is null)
            Report(place, $"The theme has no <{kind}> '{name}'.");
        return entry;
    }
}
