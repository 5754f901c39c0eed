using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>An upright rectangle whose y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    /// <summary>The whole of something, as a fraction of it.</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect FromEdges(float left, float top, float right, float bottom) =>
        new(left, top, right - left, bottom - top);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>Whether another lies wholly inside, edges included.</summary>
    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    /// <summary>The area that both cover: empty if there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var left = MathF.Max(X, other.X);
        var top = MathF.Max(Y, other.Y);
        var right = MathF.Max(left, MathF.Min(Right, other.Right));
        var bottom = MathF.Max(top, MathF.Min(Bottom, other.Bottom));
        return FromEdges(left, top, right, bottom);
    }

    /// <summary>This rectangle with every edge moved outwards.</summary>
    public Rect Grown(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>The part of this rectangle that a fraction of <see cref="Unit"/> names.</summary>
    public Rect Part(Rect fraction) => new(Position + fraction.Position * Size, fraction.Size * Size);

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        var corner = Vector2.Transform(Position, transform);
        var across = new Vector2(transform.M11, transform.M12) * Width;
        var down = new Vector2(transform.M21, transform.M22) * Height;
        return new Rect(
            corner + Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero),
            Vector2.Abs(across) + Vector2.Abs(down));
    }

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}) {Width} x {Height}");
}
