/*
 * Turns an SVG element's attributes into Skia geometry: a path in the element's own coordinates,
 * and a matrix from those to its parent's. Painting puts the matrix on the canvas and draws the
 * path under it, whereas clipping applies it to the path itself. What is unreadable or unsupported
 * throws with the element's line.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

// Shapes and transforms.
internal sealed partial class SvgPainter
{
    private SKPath OutlineOf(XElement shape)
    {
        if (shape.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData((string?)shape.Attribute("d") ?? "")
                ?? throw Mistake(shape, "The path cannot be read.");
        }

        using var outline = new SKPathBuilder();
        // Each radius falls back on the one before: r=5 gives a circle 5 both ways, and rx=3 alone
        // rounds a rect by 3 both ways.
        var across = Number(shape, "rx", Number(shape, "r"));
        var down = Number(shape, "ry", across);
        switch (shape.Name.LocalName)
        {
            case "circle" or "ellipse":
                var (x, y) = (Number(shape, "cx"), Number(shape, "cy"));
                outline.AddOval(new SKRect(x - across, y - down, x + across, y + down));
                break;
            case "rect":
                var size = new SKSize(Number(shape, "width"), Number(shape, "height"));
                var box = SKRect.Create(new SKPoint(Number(shape, "x"), Number(shape, "y")), size);
                outline.AddRoundRect(box, Math.Min(across, size.Width / 2), Math.Min(down, size.Height / 2));
                break;
            default:
                throw Mistake(shape, $"The element '{shape.Name.LocalName}' is not supported.");
        }

        return outline.Detach();
    }

    private SKMatrix TransformOf(XElement element)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        var matrix = SKMatrix.Identity;
        // Each step acts inside those before it, so the last one written reaches a point first:
        // "translate(10) scale(2)" takes x = 1 to 12.
        foreach (var step in ((string?)element.Attribute("transform"))?.Split(')', Tidy) ?? [])
        {
            var words = step.Split('(', Tidy);
            // SVG lists a matrix by columns and SKMatrix takes rows, hence the order a, c, x, b,
            // d, y.
            matrix = matrix.PreConcat((words[0], Parse(element, words[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
                _ => throw Mistake(element, $"The transform '{step})' is not supported."),
            });
        }

        return matrix;
    }
}
