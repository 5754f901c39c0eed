using System.Numerics;

namespace Driftport.Engine.Drawing;

public sealed partial class Canvas
{
    // A picture that is shown in more sizes than this, like a particle, gets the scale steps only.
    private const int MostExactSizes = 16;

    /// <summary>Stretches a picture over a rectangle, keeping its borders if it is nine-sliced.</summary>
    public void Draw(Picture picture, Rect to, in Paint paint) => DrawPart(picture, to, Rect.Unit, paint);

    /// <summary>Draws only a fraction, from 0 to 1 on each axis, of what <see cref="Draw"/> would show.</summary>
    public void DrawPart(Picture picture, Rect to, Rect fraction, in Paint paint)
    {
        if (paint.Tint.A <= 0 || to.IsEmpty || fraction.IsEmpty || IsClippedOut(to))
            return;

        var (artwork, size, slice) = (picture.Artwork, picture.Size, picture.Slice ?? default);
        var scale = BorderScale(size, slice, to.Size);
        var toPixels = _toPixels;
        Sprite sprite;
        if (IsOnPixelGrid)
        {
            var exact = new SpriteForm(Atlas.Fit(artwork, scale * _pixelScale), paint.Grey);
            sprite = artwork.Sprites.Count < MostExactSizes || Atlas.Held(artwork, exact) is not null
                ? Atlas.Find(artwork, exact, eager: false)
                : FindStepped(artwork, scale, paint.Grey);
            to = OnPixels(to);
            toPixels = Matrix3x2.Identity;
            scale = exact.Scale;
        }
        else
        {
            sprite = FindStepped(artwork, scale * Zoom, paint.Grey);
        }

        if (sprite.Texture is not null)
            AddSlices(sprite, slice, scale, to, to.Part(fraction), toPixels, Premultiplied(paint));
    }

    /// <summary>Draws the sector of a picture that runs clockwise from the top for a fraction of a turn.</summary>
    public void DrawSector(Picture picture, Rect to, float fraction, in Paint paint)
    {
        if (fraction >= 1)
        {
            Draw(picture, to, paint);
            return;
        }

        if (paint.Tint.A <= 0 || to.IsEmpty || IsClippedOut(to))
            return;

        var scale = to.Size / picture.Size;
        var sprite = FindStepped(picture.Artwork, scale * Zoom, paint.Grey);
        if (sprite.Texture is null)
            return;

        // A fan of triangles, an eighth of a turn each, out to the picture's edge and cut down to its ink.
        var toPixels = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(to.Position) * _toPixels;
        var color = Premultiplied(paint);
        var centre = picture.Size / 2;
        for (var turn = 0f; turn < fraction; turn += 0.125f)
        {
            _corners[0] = new Vertex(centre, color, default);
            _corners[1] = new Vertex(centre + centre * OnSquare(turn), color, default);
            _corners[2] = new Vertex(centre + centre * OnSquare(MathF.Min(fraction, turn + 0.125f)), color, default);
            var count = Clipper.Clip(_corners, 3, sprite.Ink);
            foreach (ref var corner in _corners.AsSpan(0, count))
                corner = new Vertex(Vector2.Transform(corner.Position, toPixels), color, sprite.UvAt(corner.Position));
            AddCorners(sprite, count);
        }
    }

    /// <summary>Draws a fraction of a picture between any four corners: a cell of a plane in perspective.</summary>
    /// <param name="detail">Units of the current space per art unit: the same for all cells of a picture.</param>
    public void DrawQuad(
        Picture picture, Rect sourceFraction, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight,
        Vector2 bottomLeft, float detail, in Paint paint)
    {
        var min = Vector2.Min(Vector2.Min(topLeft, topRight), Vector2.Min(bottomLeft, bottomRight));
        var max = Vector2.Max(Vector2.Max(topLeft, topRight), Vector2.Max(bottomLeft, bottomRight));
        if (paint.Tint.A <= 0 || !(detail > 0) || IsClippedOut(new Rect(min, max - min)))
            return;

        var sprite = FindStepped(picture.Artwork, new Vector2(detail * Zoom), paint.Grey);
        var source = picture.Artwork.Bounds.Part(sourceFraction);
        var inked = source.Intersect(sprite.Ink);
        if (sprite.Texture is null || inked.IsEmpty)
            return;

        var color = Premultiplied(paint);
        _corners[0] = Corner(new Vector2(inked.X, inked.Y));
        _corners[1] = Corner(new Vector2(inked.Right, inked.Y));
        _corners[2] = Corner(new Vector2(inked.Right, inked.Bottom));
        _corners[3] = Corner(new Vector2(inked.X, inked.Bottom));
        AddCorners(sprite, 4);

        Vertex Corner(Vector2 artPoint)
        {
            var t = (artPoint - source.Position) / source.Size;
            var point = Vector2.Lerp(
                Vector2.Lerp(topLeft, topRight, t.X), Vector2.Lerp(bottomLeft, bottomRight, t.X), t.Y);
            return new Vertex(Vector2.Transform(point, _toPixels), color, sprite.UvAt(artPoint));
        }
    }

    /// <summary>The scale of a picture's borders; without any on an axis, that of the whole axis.</summary>
    private static Vector2 BorderScale(Vector2 size, Insets slice, Vector2 target)
    {
        var stretch = target / size;
        var across = slice.Left + slice.Right;
        var down = slice.Top + slice.Bottom;
        return (across > 0, down > 0) switch
        {
            (true, true) => new Vector2(MathF.Min(1, MathF.Min(target.X / across, target.Y / down))),
            (true, false) => new Vector2(stretch.Y),
            (false, true) => new Vector2(stretch.X),
            _ => stretch,
        };
    }

    /// <summary>Where a hand at a fraction of a turn meets the square from -1 to 1.</summary>
    private static Vector2 OnSquare(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    /// <summary>Whole pixels, in a size that is the same everywhere and leaves no gap to a neighbour.</summary>
    private Rect OnPixels(Rect area)
    {
        var corner = Vector2.Transform(area.Position, _toPixels);
        var size = area.Size * _pixelScale;
        return new Rect(Nearest(corner.X), Nearest(corner.Y), Atlas.WholePixels(size.X), Atlas.WholePixels(size.Y));
    }

    private void AddSlices(
        Sprite sprite, Insets slice, Vector2 scale, Rect to, Rect shown, in Matrix3x2 toPixels, Color color)
    {
        Span<float> fromX = stackalloc float[SliceAxis.Edges];
        Span<float> fromY = stackalloc float[SliceAxis.Edges];
        Span<float> toX = stackalloc float[SliceAxis.Edges];
        Span<float> toY = stackalloc float[SliceAxis.Edges];
        var (bounds, ink) = (sprite.Artwork.Bounds, sprite.Ink);
        SliceAxis.Divide(fromX, 0, bounds.Width, slice.Left, slice.Right);
        SliceAxis.Divide(fromY, 0, bounds.Height, slice.Top, slice.Bottom);
        SliceAxis.Divide(toX, to.X, to.Width, slice.Left * scale.X, slice.Right * scale.X);
        SliceAxis.Divide(toY, to.Y, to.Height, slice.Top * scale.Y, slice.Bottom * scale.Y);
        SliceAxis.Trim(fromX, toX, ink.X, ink.Right);
        SliceAxis.Trim(fromY, toY, ink.Y, ink.Bottom);
        SliceAxis.Trim(toX, fromX, shown.X, shown.Right);
        SliceAxis.Trim(toY, fromY, shown.Y, shown.Bottom);

        for (var y = 1; y < SliceAxis.Edges; y++)
        {
            for (var x = 1; x < SliceAxis.Edges && toY[y] > toY[y - 1]; x++)
            {
                if (toX[x] > toX[x - 1])
                {
                    AddRect(
                        sprite, new Vector2(fromX[x - 1], fromY[y - 1]), new Vector2(fromX[x], fromY[y]),
                        new Vector2(toX[x - 1], toY[y - 1]), new Vector2(toX[x], toY[y]), toPixels, color);
                }
            }
        }
    }
}
