namespace Driftport.Engine.Drawing;

/// <summary>How a text looks and how it fills its box. Start from <see cref="Default"/>.</summary>
public readonly record struct TextStyle
{
    public static TextStyle Default { get; } = new()
    {
        Size = 24,
        Color = Color.White,
        StrokeColor = Color.Parse("#1B1F3B"),
    };

    public float Size { get; init; }

    public Color Color { get; init; }

    /// <summary>The width of the line behind the letters' edges; half of it shows.</summary>
    public float Stroke { get; init; }

    /// <summary>The colour of both the stroke and the shadow.</summary>
    public Color StrokeColor { get; init; }

    /// <summary>How far below the text a copy of it lies.</summary>
    public float Shadow { get; init; }

    public Align Align { get; init; }

    public Align VerticalAlign { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Whether a text that does not fit its box gets smaller, down to half its size.</summary>
    public bool Shrink { get; init; }

    /// <summary>Extra space between lines.</summary>
    public float Leading { get; init; }
}
