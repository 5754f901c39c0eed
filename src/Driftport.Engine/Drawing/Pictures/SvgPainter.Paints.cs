/*
 * Turns the colour, gradient and stroke attributes of a shape into Skia paints. A value that
 * starts with "url(" becomes a shader fitted to the shape's outline, and any other must be a hex
 * colour. Stroke settings are inherited, so they have to be read while the shape is still on the
 * stack of open elements.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

// Colours, gradients and strokes.
internal sealed partial class SvgPainter
{
    private SKPaint PaintOf(XElement shape, string value, float opacity, SKPath outline)
    {
        // The paint keeps its own reference to the shader, so this one can be disposed on return.
        // White only carries the opacity: Skia multiplies a shader by the paint's alpha, not by
        // its colour.
        using var gradient = value.StartsWith("url(", StringComparison.Ordinal)
            ? GradientOf(Referenced(shape, value), outline.TightBounds)
            : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = ColorOf(shape, gradient is null ? value : "#FFF", opacity),
            Shader = gradient,
        };
    }

    private void MakeStroke(SKPaint paint)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = InheritedNumber("stroke-width");
        paint.StrokeJoin = Inherited("stroke-linejoin") switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => SKStrokeJoin.Miter,
        };
        paint.StrokeCap = Inherited("stroke-linecap") switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => SKStrokeCap.Butt,
        };
        if (Giving("stroke-dasharray") is not { } dashed)
            return;

        // An odd number of lengths stands for the same twice over.
        var lengths = Numbers(dashed, "stroke-dasharray");
        // Skia takes only an even number of lengths. Doubling an even list leaves its pattern
        // unchanged.
        using var dashes = SKPathEffect.CreateDash([.. lengths, .. lengths], 0);
        paint.PathEffect = dashes;
    }

    private SKShader GradientOf(XElement gradient, SKRect box)
    {
        var stops = gradient.Elements().ToList();
        var offsets = stops.Select(stop => Number(stop, "offset")).ToArray();
        var colors = stops
            .Select(stop => ColorOf(stop, (string?)stop.Attribute("stop-color"), Number(stop, "stop-opacity", 1)))
            .ToArray();
        // By default a gradient is laid out in fractions of the shape's box, which this matrix
        // maps to its coordinates: in a box 20 wide from x = 10, 0.5 lands on 20.
        var space = (string?)gradient.Attribute("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        if (gradient.Name.LocalName == "radialGradient")
        {
            var centre = new SKPoint(Number(gradient, "cx", 0.5f), Number(gradient, "cy", 0.5f));
            var radius = Number(gradient, "r", 0.5f);
            return SKShader.CreateRadialGradient(centre, radius, colors, offsets, SKShaderTileMode.Clamp, space);
        }

        var start = new SKPoint(Number(gradient, "x1"), Number(gradient, "y1"));
        var end = new SKPoint(Number(gradient, "x2", 1), Number(gradient, "y2"));
        return SKShader.CreateLinearGradient(start, end, colors, offsets, SKShaderTileMode.Clamp, space);
    }

    /// <summary>
    /// The length test keeps out forms that carry their own alpha, so opacity alone decides it: 0.5
    /// becomes 128. Missing text is refused too.
    /// </summary>
    private SKColor ColorOf(XElement element, string? text, float opacity) =>
        text is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(text, out var color)
            ? color.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255))
            : throw Mistake(element, $"'{text}' is not a colour like #RRGGBB.");
}
