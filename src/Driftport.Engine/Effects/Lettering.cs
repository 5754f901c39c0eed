using Driftport.Engine.Drawing;

namespace Driftport.Engine.Effects;

/// <summary>The type of words that stand straight on a picture, with no plate behind them.</summary>
public static class Lettering
{
    private static readonly Color Outline = Color.Parse("#1B1F3B");

    public static TextStyle Outlined(float size, Color color) => TextStyle.Default with
    {
        Size = size,
        Color = color,
        Stroke = MathF.Round(size * 0.17f),
        StrokeColor = Outline,
        Shadow = MathF.Round(size * 0.06f),
        Align = Align.Center,
        VerticalAlign = Align.Center,
        Wrap = false,
    };
}
