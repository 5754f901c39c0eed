using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>Cuts convex polygons down to a rectangle, so that clipping never ends a batch.</summary>
internal static class Clipper
{
    /// <summary>Room for a quad after each of four cuts has added a corner, with some to spare for rounding.</summary>
    public const int MostCorners = 12;

    /// <summary>Clips the first corners of a buffer in place and returns how many there are afterwards.</summary>
    public static int Clip(Span<Vertex> corners, int count, Rect to)
    {
        Span<Vertex> other = stackalloc Vertex[MostCorners];
        count = Cut(corners[..count], other, Vector2.UnitX, to.X);
        count = Cut(other[..count], corners, -Vector2.UnitX, -to.Right);
        count = Cut(corners[..count], other, Vector2.UnitY, to.Y);
        return Cut(other[..count], corners, -Vector2.UnitY, -to.Bottom);
    }

    private static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Vector2 inwards, float edge)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count + 2 <= kept.Length; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Length];
            var fromDepth = Vector2.Dot(from.Position, inwards) - edge;
            var toDepth = Vector2.Dot(to.Position, inwards) - edge;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
            {
                var t = fromDepth / (fromDepth - toDepth);
                kept[count++] = new Vertex(
                    Vector2.Lerp(from.Position, to.Position, t), from.Color, Vector2.Lerp(from.Uv, to.Uv, t));
            }
        }

        return count;
    }
}
