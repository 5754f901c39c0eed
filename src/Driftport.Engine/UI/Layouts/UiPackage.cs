using System.Xml;
using System.Xml.Linq;

namespace Driftport.Engine.UI;

/// <summary>The layouts, theme and texts of the content folder, and the factory of their components.</summary>
public sealed class UiPackage(string contentFolder)
{
    private const string ThemeFile = "theme.xml";

    private readonly Dictionary<string, Func<Component>> _factories = [];
    private readonly Dictionary<string, Lazy<Layout>> _layouts = [];
    private StringSource _strings = new("", StringSource.LayoutLanguage);
    private Theme? _theme;
    private string _id = "";

    /// <summary>The names of all components; empty until the package is loaded.</summary>
    public IEnumerable<string> Names => _layouts.Keys.Order(StringComparer.Ordinal);

    public Theme Theme
    {
        get
        {
            Load();
            return _theme!;
        }
    }

    /// <summary>The language, such as "zh_Hans", of the components that are made from now on.</summary>
    public string Language
    {
        get => _strings.Language;
        set
        {
            if (value != Language)
                _strings = new(Path.Combine(contentFolder, "text", "ui"), value);
        }
    }

    /// <summary>Names the class of a component's address. It may precede loading; the last one holds.</summary>
    public void Register(string url, Func<Component> make) => _factories[url] = make;

    /// <summary>Reads the theme and lists the layouts, each of which is read when it is first used.</summary>
    public void Load()
    {
        if (_theme is not null)
            return;

        var folder = Path.Combine(contentFolder, "ui");
        var root = ReadXml(Path.Combine(folder, ThemeFile));
        var theme = _theme = new(root);
        _id = (string?)root.Attribute("id") ?? "";

        foreach (var file in Directory.EnumerateFiles(folder, "*.xml", SearchOption.AllDirectories))
        {
            var area = Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)[0];
            if (area != ThemeFile)
                _layouts[Path.GetFileNameWithoutExtension(file)] = new(() => new(file, area, ReadXml(file), theme));
        }
    }

    /// <summary>Makes a component; nothing if the package is not loaded or has none of that name.</summary>
    public Component? Create(string name)
    {
        if (!_layouts.TryGetValue(name, out var lazy))
            return null;

        var layout = lazy.Value;
        var component = _factories.TryGetValue($"ui://{_id}{layout.Id}", out var make) ? make() : Plain(layout.Base);
        new ComponentBuilder(this, layout, _strings, component).Build();
        return component;
    }

    internal Component Require(string name) =>
        Create(name) ?? throw new KeyNotFoundException($"The package has no component \"{name}\".");

    private static Component Plain(string kind) => kind switch
    {
        "button" => new Button(),
        "label" => new Label(),
        "bar" => new ProgressBar(),
        _ => new Component(),
    };

    private static XElement ReadXml(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }
}
