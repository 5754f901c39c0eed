namespace Driftport.Engine.Drawing;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Top, float Right, float Bottom, float Left);
