/*
 * Sorts the parsed files into one theme and the components, and reports through the callback what
 * fits neither. The constructor does all the filing through Add and AddTheme; the other members
 * read the result. Files go in by path order, so the first wins, both as the theme and for a
 * repeated component name, and the later one is reported and left out.
 */
using System.Xml;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;

namespace Driftport.Generators;

/// <summary>The theme and the components of the package, by name.</summary>
internal sealed class PackageModel
{
    private readonly Action<Diagnostic> _report;
    private readonly Dictionary<(string Kind, string Name), XElement> _themeEntries = [];

    public PackageModel(IReadOnlyList<LayoutFile> files, Action<Diagnostic> report)
    {
        _report = report;
        foreach (var file in files.OrderBy(file => file.Path, StringComparer.Ordinal))
            Add(file);

        // Needs at least one file; LayoutGenerator returns before this when there are none.
        if (Theme is null)
            Report(files[0], files[0].Root, "The package has no theme.");
    }

    public LayoutFile? Theme { get; private set; }

    public string Name => Theme?.Root.Get("package") ?? "";

    public string Id => Theme?.Root.Get("id") ?? "";

    public SortedDictionary<string, LayoutFile> Layouts { get; } = new(StringComparer.Ordinal);

    /// <summary>The theme's <c>Color</c>, <c>Style</c> or <c>Glow</c> of this name.</summary>
    public XElement? ThemeEntry(string kind, string name) =>
        _themeEntries.TryGetValue((kind, name), out var entry) ? entry : null;

    public void Report(LayoutFile file, IXmlLineInfo place, string message) => _report(file.Error(place, message));

    private void Add(LayoutFile file)
    {
        // A file that failed to parse still has a root, of neither expected kind, so this test
        // comes first to report the parse error and not a wrong element. A second Theme falls
        // through to the third branch.
        if (file.ParseError is not null)
            _report(file.ParseError);
        else if (file.Root.Kind() == "Theme" && Theme is null)
            AddTheme(file);
        else if (file.Root.Kind() != "Component")
            Report(file, file.Root, $"Expected <Component>, not <{file.Root.Kind()}>.");
        else if (Layouts.TryGetValue(file.Name, out var first))
            Report(file, file.Root, $"The name '{file.Name}' is taken by {first.Path}.");
        else
            Layouts.Add(file.Name, file);
    }

    private void AddTheme(LayoutFile file)
    {
        Theme = file;
        foreach (var entry in file.Root.Elements())
        {
            // The kind is part of the key, so a Color and a Glow may share a name. A missing name
            // counts as empty, so two nameless entries of one kind clash.
            var key = (entry.Kind(), Name: entry.Get("name") ?? "");
            if (_themeEntries.ContainsKey(key))
                Report(file, entry, $"The name '{key.Name}' is taken.");
            else
                _themeEntries.Add(key, entry);
        }
    }
}
