/*
 * Draws plain shapes by stretching white art that the paint tints. FillRect sends one quad
 * straight to AddRect, while ellipses and rounded shapes become pictures for Draw. Rounded ones,
 * filled or outlined, meet in DrawFrame, which keeps a sliced picture for each pair of rounded
 * radius and line width.
 */
using System.Numerics;

namespace Driftport.Engine.Drawing;

public sealed partial class Canvas
{
    private readonly ShapeArtwork _white = new(4, 0, 0);
    private readonly Picture _disc = new("disc", new ShapeArtwork(64, 32, 0));
    private readonly Dictionary<(float Radius, float LineWidth), Picture> _frames = [];

    public void FillRect(Rect area, in Paint paint)
    {
        if (paint.Tint.A <= 0 || area.IsEmpty)
            return;

        var sprite = Atlas.Find(_white, new SpriteForm(Vector2.One), eager: true);
        if (sprite.Texture is null)
            return;

        var toPixels = _toPixels;
        if (IsOnPixelGrid)
        {
            area = RoundEdges(area.Transformed(toPixels));
            // A side under half a pixel can round to nothing, so each keeps at least one.
            area = new Rect(area.Position, Vector2.Max(area.Size, Vector2.One));
            toPixels = Matrix3x2.Identity;
        }

        // Samples only the middle of the 4 by 4 art, clear of its antialiased edges.
        AddRect(
            sprite, Vector2.One, new Vector2(3), area.Position, area.Position + area.Size, toPixels,
            Premultiplied(paint));
    }

    public void FillRounded(Rect area, float radius, in Paint paint)
    {
        if (radius > 0)
            DrawFrame(area, radius, 0, paint);
        else
            FillRect(area, paint);
    }

    public void FillEllipse(Rect area, in Paint paint) => Draw(_disc, area, Flat(paint));

    /// <summary>Draws a line along the inside of a rounded rectangle's edge.</summary>
    public void StrokeRounded(Rect area, float radius, float width, in Paint paint)
    {
        // A width of a quarter or less would round to 0 in DrawFrame, which means filled.
        if (width > 0)
            DrawFrame(area, radius, MathF.Max(width, 0.5f), paint);
    }

    /// <summary>White art needs no grey form of its own: a grey tint does it.</summary>
    private static Paint Flat(in Paint paint) => paint.Grey ? new Paint(paint.Tint.ToGrey(), paint.Blend) : paint;

    /// <summary>
    /// The radius is held to half the shorter side: 10 in a 30 by 15 area becomes 7.5.
    /// </summary>
    private void DrawFrame(Rect area, float radius, float lineWidth, in Paint paint)
    {
        if (area.IsEmpty)
            return;

        // Rounded to halves, so that an animated shape does not make a new picture in every frame.
        radius = MathF.Floor(Math.Clamp(radius * 2, 0, MathF.Min(area.Width, area.Height))) / 2;
        lineWidth = MathF.Round(lineWidth * 2) / 2;
        if (!_frames.TryGetValue((radius, lineWidth), out var frame))
        {
            // The border covers corner and line, so neither stretches: radius 8 and width 2 give
            // border 8 and side 20, leaving 4 to stretch.
            var border = MathF.Max(0.5f, MathF.Max(radius, lineWidth + 1));
            var shape = new ShapeArtwork(2 * border + 4, radius, lineWidth);
            _frames[(radius, lineWidth)] = frame = new Picture("frame", shape)
            {
                Slice = new Insets(border, border, border, border),
            };
        }

        Draw(frame, area, Flat(paint));
    }
}
