/*
 * Hands the theme and then each component to a FileChecker, comparing the components with one
 * another as it goes. Layouts is sorted by name, so of two equal ids the one in the later name
 * gets the error. Parts gives the links between components, and Reaches follows them depth first,
 * looking for a way back to the start.
 */
using System.Xml.Linq;

namespace Driftport.Generators;

/// <summary>Checks each file, and what shows only across files: repeated ids and circular components.</summary>
internal sealed class PackageChecker(PackageModel package)
{
    public void Check()
    {
        // PackageModel has already reported the missing theme.
        if (package.Theme is null)
            return;

        new FileChecker(package, package.Theme).Check();

        var owners = new Dictionary<string, string>();
        foreach (var layout in package.Layouts.Values)
        {
            new FileChecker(package, layout).Check();

            if (layout.Root.Attribute("id") is { } id)
            {
                if (owners.TryGetValue(id.Value, out var owner))
                    package.Report(layout, id, $"The id '{id.Value}' is taken by {owner}.");
                else
                    owners.Add(id.Value, layout.Name);
            }

            var seen = new HashSet<string>();
            if (Parts(layout).FirstOrDefault(part => Reaches(part.Value, layout.Name, seen)) is { } loop)
                package.Report(layout, loop, $"{layout.Name} contains itself through {loop.Value}.");
        }
    }

    /// <summary>The attributes that name components which are built together with this one.</summary>
    private static IEnumerable<XAttribute> Parts(LayoutFile layout) =>
        layout.Root.Descendants()
            .Select(element => element.Kind() == "List" ? element.Attribute("grip") : FileChecker.ComponentOf(element))
            .OfType<XAttribute>();

    /// <summary>
    /// A component in seen is not entered again, which ends the walk in a loop that misses the
    /// target. If A uses B and B uses itself, B gets the error and A does not.
    /// </summary>
    private bool Reaches(string from, string target, HashSet<string> seen) =>
        from == target
        || (seen.Add(from)
            && package.Layouts.TryGetValue(from, out var layout)
            && Parts(layout).Any(part => Reaches(part.Value, target, seen)));
}
