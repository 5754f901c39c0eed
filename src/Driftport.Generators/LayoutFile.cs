using System.Xml;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Driftport.Generators;

/// <summary>One parsed file of the package: a component or the theme.</summary>
internal sealed class LayoutFile
{
    private static readonly DiagnosticDescriptor WrongLayout =
        new("UI0001", "Wrong layout", "{0}", "Layouts", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public LayoutFile(string path, string text)
    {
        Path = path;
        try
        {
            Root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            ParseError = Error(exception.LineNumber, exception.LinePosition, exception.Message);
        }
    }

    public string Path { get; }

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The root element; a nameless stand-in if the file is not XML.</summary>
    public XElement Root { get; } = new("Unreadable");

    public Diagnostic? ParseError { get; }

    /// <summary>The controller of this name, if the component has one.</summary>
    public XElement? Controller(string name) =>
        Root.Elements("Controller").FirstOrDefault(controller => controller.Get("name") == name);

    /// <summary>The children that have a name, in order.</summary>
    public IEnumerable<XElement> NamedChildren() =>
        Root.Elements().Where(child => Vocabulary.Classes.ContainsKey(child.Kind()) && child.Get("name") is not null);

    public Diagnostic Error(IXmlLineInfo place, string message) =>
        Error(place.LineNumber, place.LinePosition, message);

    private Diagnostic Error(int line, int column, string message)
    {
        var position = new LinePosition(Math.Max(line - 1, 0), Math.Max(column - 1, 0));
        var location = Location.Create(Path, default, new LinePositionSpan(position, position));
        return Diagnostic.Create(WrongLayout, location, message);
    }
}
