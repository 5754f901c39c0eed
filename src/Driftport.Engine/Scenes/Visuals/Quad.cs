/*
 * Blends between four corners to turn fractions of a shape into points, so a piece can be cut from
 * a slanted quad.
 */
using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>Four corners, clockwise.</summary>
internal readonly record struct Quad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public static Quad Of(Rect box) =>
        new(box.Position, new Vector2(box.Right, box.Y), box.Position + box.Size, new Vector2(box.X, box.Bottom));

    /// <summary>
    /// Fractions from 0 to 1 stay inside; (0.5, 0.5) gives the corners' average.
    /// </summary>
    public Vector2 At(float across, float down) =>
        Vector2.Lerp(Vector2.Lerp(TopLeft, TopRight, across), Vector2.Lerp(BottomLeft, BottomRight, across), down);

    /// <summary>
    /// Takes fractions, not art units: (0, 0, 0.5, 1) is the left half.
    /// </summary>
    public Quad Part(Rect part) =>
        new(At(part.X, part.Y), At(part.Right, part.Y), At(part.Right, part.Bottom), At(part.X, part.Bottom));
}
