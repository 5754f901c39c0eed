using System.Numerics;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Scenes;

/// <summary>The plane of a visual's art as the camera sees it: its origin and the steps of one art unit.</summary>
internal readonly record struct Surface(CameraView View, Vector3 Origin, Vector3 Across, Vector3 Down)
{
    /// <summary>Textures are mapped without perspective; within cells of this size on screen nobody can tell.</summary>
    private const float CellSize = 160;
    private const int MostCells = 16;

    public static Surface Of(Visual visual, in CameraView view)
    {
        var owner = visual.Object;
        var origin = view.ToView(owner.Position);
        var scale = owner.Scale / Visual.ArtUnits;
        if (visual.Stance == Stance.Flat)
        {
            var rotation = owner.Rotation;
            var across = view.DirectionToView(Vector3.Transform(Vector3.UnitX, rotation));
            var down = view.DirectionToView(Vector3.Transform(-Vector3.UnitZ, rotation));
            return new Surface(view, origin, across * scale.X, down * scale.Z);
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(owner.Lean));
        return new Surface(view, origin, new Vector3(cos, sin, 0) * scale.X, new Vector3(sin, -cos, 0) * scale.Y);
    }

    /// <summary>From art to screen near the origin: exact for what stands, close for small things that lie.</summary>
    public Matrix3x2 ToTransform()
    {
        var (across, down, origin) = (Slope(Across), Slope(Down), View.Project(Origin));
        return new Matrix3x2(across.X, across.Y, down.X, down.Y, origin.X, origin.Y);
    }

    /// <summary>Draws part of a picture between four points of the art, in perspective, if any of it shows.</summary>
    public void Draw(Canvas canvas, Picture picture, Rect source, in Quad art, in Paint paint)
    {
        var area = ScreenArea(art);
        if (!Shows(area))
            return;

        var columns = Math.Clamp((int)MathF.Ceiling(area.Width / CellSize), 1, MostCells);
        var rows = Math.Clamp((int)MathF.Ceiling(area.Height / CellSize), 1, MostCells);
        var detail = Detail(picture.Size.X * source.Width, Vector2.Distance(art.At(0, 0.5f), art.At(1, 0.5f)));
        for (var i = 0; i < rows * columns; i++)
        {
            var part = new Rect(i % columns / (float)columns, i / columns / (float)rows, 1f / columns, 1f / rows);
            var (a, b, c, d) = art.Part(part);
            if (Math.Min(Math.Min(Depth(a), Depth(b)), Math.Min(Depth(c), Depth(d))) > CameraView.NearClip)
                canvas.DrawQuad(picture, source.Part(part), Show(a), Show(b), Show(c), Show(d), detail, paint);
        }
    }

    public bool Shows(Rect screenArea) => !screenArea.Intersect(new Rect(Vector2.Zero, View.ScreenSize)).IsEmpty;

    private Rect ScreenArea(in Quad art)
    {
        var (a, b, c, d) = (Show(art.TopLeft), Show(art.TopRight), Show(art.BottomRight), Show(art.BottomLeft));
        var least = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Rect(least, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - least);
    }

    /// <summary>
    /// Design units per unit of the picture, taken where the plane crosses the middle of the screen: one figure for
    /// the whole plane, so that its tiles share one raster.
    /// </summary>
    private float Detail(float pictureWidth, float artWidth)
    {
        var normal = Vector3.Cross(Across, Down);
        var depth = Vector3.Dot(normal, Origin) / normal.Z;
        if (!float.IsFinite(depth) || depth < CameraView.NearClip)
            depth = Math.Max(Origin.Length(), CameraView.NearClip);

        return View.Focal / depth * Across.Length() * artWidth / pictureWidth;
    }

    private Vector3 ToView(Vector2 art) => Origin + Across * art.X + Down * art.Y;

    private float Depth(Vector2 art) => ToView(art).Z;

    private Vector2 Show(Vector2 art) => View.Project(ToView(art));

    private Vector2 Slope(Vector3 step)
    {
        var level = step - Origin * (step.Z / Origin.Z);
        return new Vector2(level.X, -level.Y) * (View.Focal / Origin.Z);
    }
}
