using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>A group of a picture that can move by itself, as a picture on the same canvas.</summary>
public sealed record PicturePart(string Name, Vector2 Pivot, Picture Picture);
