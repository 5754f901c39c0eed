using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>An SVG file and what its attributes say. Only the root element is read until more is asked for.</summary>
internal sealed class SvgFile
{
    private const string PivotAttribute = "data-pivot";

    // A document is read by one worker at a time, since reading some of its nodes changes how they are held.
    private readonly Lock _lock = new();
    private WeakReference<XElement>? _document;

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
        Detail = Read("data-detail", 1)?[0];
    }

    public string Path { get; }

    public Vector2 Size { get; }

    public Vector2 Anchor { get; }

    public Vector2? Muzzle { get; }

    public Insets? Slice { get; }

    public Rect? Portrait { get; }

    public float? Detail { get; }

    public List<(string Name, Vector2 Pivot)> ReadGroups()
    {
        lock (_lock)
        {
            return
            [
                .. from element in Load().Elements()
                let name = (string?)element.Attribute("id")
                let pivot = Numbers(PivotAttribute, (string?)element.Attribute(PivotAttribute), 2)
                where name is not null && pivot is not null
                select (name, new Vector2(pivot)),
            ];
        }
    }

    /// <summary>The drawing commands of the document, or only those of the named top-level group.</summary>
    /// <remarks>The parts of a rig are recorded on several workers at once, and share one reading of the file.</remarks>
    public SKPicture Record(string? group)
    {
        lock (_lock)
        {
            using var recorder = new SKPictureRecorder();
            new SvgPainter(Path, Load(), recorder.BeginRecording(SKRect.Create(Size.X, Size.Y))).Paint(group);
            return recorder.EndRecording();
        }
    }

    /// <summary>Null unless the text is numbers between spaces or commas.</summary>
    public static float[]? ParseNumbers(string text)
    {
        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return Array.TrueForAll(numbers, float.IsFinite) ? numbers : null;
    }

    // Kept while memory allows: a reading is wanted again for each part, and rarely after that. Its callers hold the
    // lock for as long as they read the document.
    private XElement Load()
    {
        if (_document?.TryGetTarget(out var document) is true)
            return document;

        document = Guarded(() => XElement.Load(Path, LoadOptions.SetLineInfo));
        _document = new WeakReference<XElement>(document);
        return document;
    }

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

        return ParseNumbers(text) is { } numbers && numbers.Length == count
            ? numbers
            : throw new ContentException(Path, 1, $"{name}=\"{text}\" should be {count} number(s).");
    }
}
