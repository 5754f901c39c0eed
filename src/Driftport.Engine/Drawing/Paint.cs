namespace Driftport.Engine.Drawing;

/// <summary>How something is coloured as it is drawn.</summary>
public readonly record struct Paint(Color Tint, Blend Blend = Blend.Normal, bool Grey = false)
{
    public static Paint Plain => new(Color.White);

    public Paint Times(Color color) => new(Tint * color, Blend, Grey);

    public Paint Faded(float opacity) => new(Tint.WithAlpha(Tint.A * opacity), Blend, Grey);
}
