using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Driftport.Engine.Drawing;

/// <summary>An SVG file and what its attributes say. Only the root element is read until more is asked for.</summary>
internal sealed class SvgFile
{
    private const string PivotAttribute = "data-pivot";

    public SvgFile(string path)
    {
        Path = path;
        using var reader = XmlReader.Create(path);
        Guarded(reader.MoveToContent);
        float[]? Read(string name, int count) => Numbers(name, reader.GetAttribute(name), count);

        Size = Read("width", 1) is [var width] && Read("height", 1) is [var height]
            ? new Vector2(width, height)
            : Read("viewBox", 4) is { } box ? new Vector2(box[2], box[3]) : default;
        if (!(Size.X > 0 && Size.Y > 0))
            throw new ContentException(path, 1, "A picture needs a width and a height.");

        Anchor = Read("data-anchor", 2) is { } anchor ? new Vector2(anchor) : Size / 2;
        Muzzle = Read("data-muzzle", 2) is { } muzzle ? new Vector2(muzzle) : null;
        Slice = Read("data-slice", 4) is [var top, var right, var bottom, var left]
            ? new Insets(top, right, bottom, left)
            : null;
        Portrait = Read("data-portrait", 3) is [var x, var y, var side]
            ? new Rect(x - side / 2, y - side / 2, side, side)
            : null;
    }

    public string Path { get; }

    public Vector2 Size { get; }

    public Vector2 Anchor { get; }

    public Vector2? Muzzle { get; }

    public Insets? Slice { get; }

    public Rect? Portrait { get; }

    public IEnumerable<(string Name, Vector2 Pivot)> ReadGroups() =>
        from element in Load().Elements()
        let name = (string?)element.Attribute("id")
        let pivot = Numbers(PivotAttribute, (string?)element.Attribute(PivotAttribute), 2)
        where name is not null && pivot is not null
        select (name, new Vector2(pivot));

    /// <summary>The document, or one that holds only the named top-level group.</summary>
    public string ReadText(string? group)
    {
        var root = Load();
        if (group is not null)
        {
            var kept = root.Elements().First(element => (string?)element.Attribute("id") == group);
            root.Elements().Where(element => element != kept && !IsDefinition(element)).Remove();

            // Most of a unit's file is the clip paths of its other groups, and parsing them is the slow step.
            var used = kept.DescendantsAndSelf().Attributes("clip-path").Select(clip => clip.Value).ToHashSet();
            root.Descendants(root.Name.Namespace + "clipPath")
                .Where(clip => !used.Contains($"url(#{(string?)clip.Attribute("id")})"))
                .Remove();
        }

        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient";

    private XElement Load() => Guarded(() => XElement.Load(Path));

    private T Guarded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (XmlException exception)
        {
            throw new ContentException(Path, exception.LineNumber, exception.Message);
        }
    }

    private float[]? Numbers(string name, string? text, int count)
    {
        if (text is null)
            return null;

        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ContentException(Path, 1, $"{name}=\"{text}\" should be {count} number(s).");
    }
}
