/*
 * Wraps an XML element together with the name of its file, so that a bad value can be reported
 * where it stands. Load makes the root and Children passes the file name down. The typed readers
 * go through Read, which turns a parser's FormatException into a ContentException; an absent
 * attribute gives a default, except in Text, which demands it.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Driftport.Engine;

/// <summary>An element of a rig or video file, which reports a mistake with its file and line.</summary>
internal readonly record struct ContentNode(string File, XElement Element)
{
    public string Kind => Element.Name.LocalName;

    /// <summary>The root element of a file in the content folder.</summary>
    public static ContentNode Load(string file)
    {
        try
        {
            // Without SetLineInfo the elements would carry no line, and Mistake would report 0.
            return new ContentNode(file, XElement.Load(ContentFolder.PathOf(file), LoadOptions.SetLineInfo));
        }
        catch (Exception failure) when (failure is IOException or XmlException)
        {
            // Only an XmlException knows a line; a file that cannot be read gets 0, the whole
            // file.
            throw new ContentException(file, (failure as XmlException)?.LineNumber ?? 0, failure.Message);
        }
    }

    public IEnumerable<ContentNode> Children(string? kind = null)
    {
        // A lambda in a struct cannot capture its members, hence the local copy.
        var file = File;
        var children = kind is null ? Element.Elements() : Element.Elements(kind);
        return children.Select(child => new ContentNode(file, child));
    }

    public string? Optional(string name) => Element.Attribute(name)?.Value;

    public string Text(string name) => Optional(name) ?? throw Mistake($"<{Kind}> needs '{name}'.");

    public bool Flag(string name) => Read(name, bool.Parse, false);

    public float Number(string name, float otherwise = 0) => Read(name, ContentNumber.Parse, otherwise);

    /// <summary>
    /// Splits at single spaces, so a doubled space yields an empty piece, which fails to parse and
    /// is reported as a mistake.
    /// </summary>
    public float[] Numbers(string name) =>
        Read(name, text => Array.ConvertAll(text.Split(' '), ContentNumber.Parse), []);

    public Vector2 Point(string name) => Numbers(name) switch
    {
        [] => Vector2.Zero,
        [var x, var y] => new Vector2(x, y),
        _ => throw Mistake($"'{name}' needs two numbers."),
    };

    public T Read<T>(string name, Func<string, T> parse, T otherwise)
    {
        try
        {
            return Optional(name) is { } text ? parse(text) : otherwise;
        }
        catch (FormatException failure)
        {
            throw Mistake($"'{name}': {failure.Message}");
        }
    }

    public ContentException Mistake(string message) => new(File, ((IXmlLineInfo)Element).LineNumber, message);
}
