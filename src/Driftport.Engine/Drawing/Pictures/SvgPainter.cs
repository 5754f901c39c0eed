/*
 * Walks an SVG tree and draws it onto a canvas, element by element in document order. Each painted
 * element is checked, its transform and clip are applied, and then it either recurses into its
 * content or draws an outline with fill and stroke. The stack of open elements follows that
 * recursion and supplies inherited attributes, so something drawn by a link inherits from the
 * element that links to it. An instance serves one call of the public Paint, which leaves the root
 * on the stack and the canvas scaled.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>Paints the plain SVG that our art is written in, and refuses whatever else a file holds.</summary>
/// <remarks>A general library needs half a second to start, and longer than a frame for a panel's pictures.</remarks>
internal sealed partial class SvgPainter(string path, XElement root, SKCanvas canvas)
{
    /// <summary>
    /// An attribute outside this list stops the painting instead of being silently ignored, so
    /// support for a new one means an entry here as well as the code that reads it.
    /// </summary>
    private static readonly HashSet<string> KnownAttributes =
    [
        "id", "viewBox", "href", "transform", "clip-path", "opacity", "d", "x", "y", "width", "height", "cx", "cy", "r",
        "rx", "ry", "fill", "fill-opacity", "fill-rule", "stroke", "stroke-opacity", "stroke-width", "stroke-linejoin",
        "stroke-linecap", "stroke-dasharray",
    ];

    /// <summary>
    /// A lookup gives an empty sequence for an unknown id, so asking to paint such a group draws
    /// nothing, while a link to one throws.
    /// </summary>
    private readonly ILookup<string?, XElement> _byId = root.Descendants().ToLookup(e => (string?)e.Attribute("id"));

    /// <summary>The elements that are being painted, innermost first: what an attribute is inherited from.</summary>
    private readonly Stack<XElement> _open = [];

    /// <summary>Paints the whole document, or only the top-level group of that id.</summary>
    public void Paint(string? group)
    {
        if (Numbers(root, "viewBox") is [var x, var y, var width, var height])
        {
            // The shift is in viewBox units because it comes after the scale: with viewBox "10 0
            // 50 50" and width 100, x = 35 lands on (35 - 10) * 2 = 50. Without a width the scale
            // is 1.
            canvas.Scale(Number(root, "width", width) / width, Number(root, "height", height) / height);
            canvas.Translate(-x, -y);
        }

        _open.Push(root);
        foreach (var element in group is null ? root.Elements() : _byId[group])
            Paint(element);
    }

    private void Paint(XElement element)
    {
        if (element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title")
            return;
        // A link back to an element still being painted would recurse without end. Using one
        // element several times in turn is fine, since it is popped after each.
        if (_open.Contains(element))
            throw Mistake(element, "This element uses itself.");
        if (element.Attributes().FirstOrDefault(IsUnknown) is { } unknown)
            throw Mistake(element, $"The attribute '{unknown.Name}' is not supported.");

        _open.Push(element);
        var saved = canvas.Save();
        canvas.Concat(TransformOf(element));
        // The clip follows the transform, so its outline is in the element's own coordinates.
        if ((string?)element.Attribute("clip-path") is { } clip)
            Clip(Referenced(element, clip));

        // Opacity is read from the element alone, not inherited: a group's already acts on its
        // content as a whole.
        var opacity = Number(element, "opacity", 1);
        if (element.Name.LocalName is "g" or "use")
            PaintGroup(element, opacity);
        else
            PaintShape(element, opacity);

        // This also undoes a link's shift and closes a layer begun below, which is what blends the
        // layer into the picture.
        canvas.RestoreToCount(saved);
        _open.Pop();
    }

    /// <summary>
    /// Local names are compared, so that "xlink:href" passes as "href".
    /// </summary>
    private static bool IsUnknown(XAttribute attribute) =>
        !KnownAttributes.Contains(attribute.Name.LocalName)
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);

    private void PaintGroup(XElement group, float opacity)
    {
        if (opacity < 1)
            BeginLayer(opacity);

        if (group.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href") is { } link)
        {
            canvas.Translate(Number(group, "x"), Number(group, "y"));
            Paint(Referenced(group, link.Value));
        }

        foreach (var child in group.Elements())
            Paint(child);
    }

    private void PaintShape(XElement shape, float opacity)
    {
        using var outline = OutlineOf(shape);
        var fill = Inherited("fill") ?? "#000";
        // Skia draws a stroke of width 0 as a hairline, so a width of 0 has to mean no stroke at
        // all.
        var stroke = InheritedNumber("stroke-width") > 0 ? Inherited("stroke") ?? "none" : "none";

        // A layer is slow, and only needed where the fill would show through the stroke.
        if (opacity < 1 && fill != "none" && stroke != "none")
        {
            BeginLayer(opacity);
            // The layer now carries the opacity, and the paints must not apply it again.
            opacity = 1;
        }

        if (fill != "none")
        {
            using var paint = PaintOf(shape, fill, opacity * InheritedNumber("fill-opacity"), outline);
            outline.FillType = Inherited("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
            canvas.DrawPath(outline, paint);
        }

        if (stroke != "none")
        {
            using var paint = PaintOf(shape, stroke, opacity * InheritedNumber("stroke-opacity"), outline);
            MakeStroke(paint);
            canvas.DrawPath(outline, paint);
        }
    }

    /// <summary>
    /// Leaves the layer open: the RestoreToCount in Paint closes it.
    /// </summary>
    private void BeginLayer(float opacity)
    {
        using var layer = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        canvas.SaveLayer(layer);
    }

    private void Clip(XElement clipPath)
    {
        if (clipPath.Elements().ToList() is not [var shape])
            throw Mistake(clipPath, "A clip path must hold one shape.");

        using var outline = OutlineOf(shape);
        // The shape's transform goes into the path, since on the canvas it would also move what is
        // being clipped.
        var transform = TransformOf(shape);
        outline.Transform(in transform);
        canvas.ClipPath(outline, antialias: true);
    }

    /// <summary>The element that "#id" or "url(#id)" names.</summary>
    private XElement Referenced(XElement from, string link) =>
        _byId[link[(link.IndexOf('#') + 1)..].TrimEnd(')')].FirstOrDefault()
        ?? throw Mistake(from, $"There is no '{link}'.");

    /// <summary>
    /// A stack enumerates from its top, so the innermost element with the attribute wins.
    /// </summary>
    private XElement? Giving(string attribute) => _open.FirstOrDefault(open => open.Attribute(attribute) is not null);

    private string? Inherited(string attribute) => Giving(attribute)?.Attribute(attribute)!.Value;

    /// <summary>
    /// The fallback of 1 suits widths and opacities, the only attributes read this way.
    /// </summary>
    private float InheritedNumber(string attribute) => Giving(attribute) is { } giver ? Number(giver, attribute) : 1;

    /// <summary>
    /// Missing or empty text gives the fallback, and numbers after the first are ignored.
    /// </summary>
    private float Number(XElement element, string attribute, float otherwise = 0) =>
        Numbers(element, attribute) is [var number, ..] ? number : otherwise;

    private float[] Numbers(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) is { } text ? Parse(element, text) : [];

    private float[] Parse(XElement element, string text) =>
        SvgFile.ParseNumbers(text) ?? throw Mistake(element, $"'{text}' should be plain numbers.");

    private ContentException Mistake(IXmlLineInfo place, string message) => new(path, place.LineNumber, message);
}
