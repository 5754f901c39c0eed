using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>A picture that repeats from left to right, laid flat along a smooth curve.</summary>
public sealed class Road : PictureVisual
{
    private const int SlicesPerRepeat = 8;
    private const int SamplesPerSpan = 32;

    /// <summary>The middle line in world units from the object, cut into slices of equal length.</summary>
    private List<Vector2>? _middle;
    private Quad[]? _slices;

    public Road() => (Stance, SortingOrder) = (Stance.Flat, SortingOrders.Road);

    /// <summary>The x and z that it passes through, in world units from the object.</summary>
    public Vector2[] Points { get; set => (field, _middle, _slices) = (value, null, null); } = [];

    /// <summary>In world units; the picture is scaled to it in both directions.</summary>
    public float Width { get; set => (field, _middle, _slices) = (Math.Max(0.01f, value), null, null); } = 1;

    public override void Draw(Canvas canvas, in Paint paint)
    {
        if (Picture is null)
            return;

        var slices = Slices();
        for (var i = 0; i < slices.Length; i++)
        {
            var source = new Rect(i % SlicesPerRepeat / (float)SlicesPerRepeat, 0, 1f / SlicesPerRepeat, 1);
            DrawPatch(canvas, Picture, source, slices[i], paint);
        }
    }

    // The slices only change with the points and the width, so they are worked out once.
    private Quad[] Slices()
    {
        if (_slices is not null)
            return _slices;

        var middle = Middle();
        _slices = new Quad[Math.Max(0, middle.Count - 1)];
        for (var i = 0; i < _slices.Length; i++)
        {
            _slices[i] = new Quad(
                Edge(middle, i, 1), Edge(middle, i + 1, 1), Edge(middle, i + 1, -1), Edge(middle, i, -1));
        }

        return _slices;
    }

    /// <summary>Points along the middle of the road, in the world.</summary>
    internal IEnumerable<Vector3> Course() =>
        Middle().Select(point => Object.ToWorld(new Vector3(point.X, 0, point.Y)));

    /// <summary>A point of the left (1) or right (-1) edge, in art units.</summary>
    private Vector2 Edge(List<Vector2> middle, int index, int side)
    {
        var heading = Vector2.Normalize(middle[Math.Min(index + 1, middle.Count - 1)] - middle[Math.Max(index - 1, 0)]);
        var point = middle[index] + new Vector2(-heading.Y, heading.X) * (side * Width / 2);
        return new Vector2(point.X, -point.Y) * ArtUnits;
    }

    private List<Vector2> Middle()
    {
        if (_middle is not null)
            return _middle;
        if (Picture is null || Points.Length < 2)
            return _middle = [];

        var step = Width * Picture.Size.X / Picture.Size.Y / SlicesPerRepeat;
        _middle = [Points[0]];
        for (var sample = 1; sample <= (Points.Length - 1) * SamplesPerSpan; sample++)
        {
            var next = CurveAt(sample / (float)SamplesPerSpan);
            while (Vector2.Distance(_middle[^1], next) >= step)
                _middle.Add(_middle[^1] + Vector2.Normalize(next - _middle[^1]) * step);
        }

        return _middle;
    }

    /// <summary>The Catmull-Rom curve through the points, which lie at the whole numbers.</summary>
    private Vector2 CurveAt(float position)
    {
        var index = (int)position;
        var t = position - index;
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Point(int index) => Points[Math.Clamp(index, 0, Points.Length - 1)];
}
