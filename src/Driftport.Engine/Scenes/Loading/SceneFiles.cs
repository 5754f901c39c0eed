/*
 * Loads XML files below the root folder and keeps each root element by its relative file name, so
 * a second request returns the same element. Read leaves the file name and the line numbers on the
 * document, and At uses both to turn a failure at a node into a ContentException.
 */
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Driftport.Engine.Scenes;

/// <summary>Reads scene and template files, each once, and knows where every node of them was written.</summary>
internal sealed class SceneFiles(string root)
{
    private readonly Dictionary<string, XElement> _read = [];

    public XElement Scene(string name) => Read($"scenes/{name}.xml");

    public XElement Template(string key) => Read($"templates/{key}.xml");

    /// <summary>Runs a step of reading, and puts the node's file and line on any failure.</summary>
    public static void At(XObject node, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure is not ContentException { Line: > 0 })
        {
            // Reflection wraps what an invoked member throws, and only the inner exception says
            // what went wrong.
            var cause = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
            var file = node.Document!.Annotation<string>()!;
            throw new ContentException(file, ((IXmlLineInfo)node).LineNumber, cause.Message);
        }
    }

    private XElement Read(string file)
    {
        if (_read.TryGetValue(file, out var known))
            return known;

        var path = Path.Combine(root, file);
        if (!File.Exists(path))
            throw new ContentException(file, 0, "There is no such file.");

        try
        {
            using var stream = File.OpenRead(path);
            var document = XDocument.Load(stream, LoadOptions.SetLineInfo);
            document.AddAnnotation(file);
            return _read[file] = document.Root!;
        }
        catch (XmlException failure)
        {
            throw new ContentException(file, failure.LineNumber, failure.Message);
        }
    }
}
