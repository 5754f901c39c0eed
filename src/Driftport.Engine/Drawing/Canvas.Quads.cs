using System.Numerics;

namespace Driftport.Engine.Drawing;

// From sprites to clipped vertices.
public sealed partial class Canvas
{
    private const float StepsPerDoubling = 4;

    private readonly Vertex[] _corners = new Vertex[Clipper.MostCorners];

    /// <summary>If positive, the zoom that scaled drawing is rasterised for, whatever size it is shown at.</summary>
    internal float FixedZoom { get; set; }

    /// <summary>Whether the space is only moved, so that drawing can sit exactly on the window's pixels.</summary>
    private bool IsOnPixelGrid
    {
        get
        {
            var transform = Transform;
            var distortion = MathF.Abs(transform.M11 - 1) + MathF.Abs(transform.M22 - 1)
                + MathF.Abs(transform.M12) + MathF.Abs(transform.M21);
            return !_inWorld && distortion < 0.0002f;
        }
    }

    /// <summary>
    /// What motions that pass, such as a widget's entrance, add to the scale of the current space. A sprite that must
    /// be made while they run is made for the size at rest: a window that pops in would otherwise rasterise its art
    /// at two or three sizes on the way.
    /// </summary>
    internal float PassingScale { get; set; } = 1;

    /// <summary>Design units per unit of the current space, along its more enlarged axis.</summary>
    private float Zoom
    {
        get
        {
            var transform = Transform;
            return MathF.Sqrt(MathF.Max(
                transform.M11 * transform.M11 + transform.M12 * transform.M12,
                transform.M21 * transform.M21 + transform.M22 * transform.M22));
        }
    }

    /// <summary>Pixels per art unit for a zoom, rounded up to one of a few steps.</summary>
    private float Stepped(float zoom)
    {
        if (FixedZoom > 0)
            return _pixelScale * FixedZoom;

        var step = MathF.Ceiling(MathF.Log2(Math.Clamp(zoom, 0.01f, 256)) * StepsPerDoubling - 0.05f);
        return _pixelScale * float.Exp2(step / StepsPerDoubling);
    }

    private Sprite FindStepped(Artwork artwork, Vector2 zoom, bool grey)
    {
        var scale = Atlas.Fit(artwork, new Vector2(Stepped(zoom.X), Stepped(zoom.Y)));
        var form = new SpriteForm(scale, grey);
        if (PassingScale == 1)
            return Atlas.Find(artwork, form, eager: FixedZoom > 0);

        var atRest = zoom / PassingScale;
        var rest = new SpriteForm(Atlas.Fit(artwork, new Vector2(Stepped(atRest.X), Stepped(atRest.Y))), grey);
        return Atlas.Find(artwork, form, eager: FixedZoom > 0, rest);
    }

    private static Color Premultiplied(in Paint paint)
    {
        var (red, green, blue, alpha) = paint.Grey ? paint.Tint.ToGrey() : paint.Tint;
        var color = Vector4.Clamp(new Vector4(red, green, blue, alpha), Vector4.Zero, Vector4.One);
        color *= new Vector4(color.W, color.W, color.W, paint.Blend == Blend.Additive ? 0 : 1);
        return new Color(color.X, color.Y, color.Z, color.W);
    }

    /// <summary>Adds the part of a sprite between two art points as the rectangle between two others.</summary>
    private void AddRect(
        Sprite sprite, Vector2 fromMin, Vector2 fromMax, Vector2 min, Vector2 max, in Matrix3x2 toPixels, Color color)
    {
        var uvMin = sprite.UvAt(fromMin);
        var uvMax = sprite.UvAt(fromMax);
        _corners[0] = new Vertex(Vector2.Transform(min, toPixels), color, uvMin);
        _corners[1] = new Vertex(Vector2.Transform(new(max.X, min.Y), toPixels), color, new(uvMax.X, uvMin.Y));
        _corners[2] = new Vertex(Vector2.Transform(max, toPixels), color, uvMax);
        _corners[3] = new Vertex(Vector2.Transform(new(min.X, max.Y), toPixels), color, new(uvMin.X, uvMax.Y));
        AddCorners(sprite, 4);
    }

    /// <summary>Adds the convex polygon that has been put into the corner buffer.</summary>
    private void AddCorners(Sprite sprite, int count)
    {
        var min = _corners[0].Position;
        var max = min;
        for (var i = 1; i < count; i++)
        {
            min = Vector2.Min(min, _corners[i].Position);
            max = Vector2.Max(max, _corners[i].Position);
        }

        var (right, bottom) = (_clip.Right, _clip.Bottom);
        if (!(max.X > _clip.X && max.Y > _clip.Y && min.X < right && min.Y < bottom))
            return;

        if (min.X < _clip.X || min.Y < _clip.Y || max.X > right || max.Y > bottom)
            count = Clipper.Clip(_corners, count, _clip);
        if (count >= 3)
            _list.Add(sprite.Texture!, _offscreen, _corners.AsSpan(0, count));
    }
}
