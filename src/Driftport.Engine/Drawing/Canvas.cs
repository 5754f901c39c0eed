using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>Records drawing in design units and painter's order into a <see cref="DrawList"/>.</summary>
public sealed partial class Canvas(Viewport viewport) : IDisposable
{
    // New sprites can change which ones serve best, so the second recording may, rarely, need more of them.
    private const int MostRetries = 2;

    private readonly DrawList _list = new();
    private readonly Stack<Matrix3x2> _transforms = [];
    private readonly Stack<Rect> _clips = [];
    private Matrix3x2 _toPixels;
    private Vector2 _origin;
    private float _pixelScale;
    private Rect _clip;
    private bool _inWorld;
    private bool _offscreen;

    /// <summary>From the space that is being drawn in to design units.</summary>
    public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

    internal Atlas Atlas { get; } = new();

    /// <summary>Records a frame.</summary>
    /// <param name="draw">
    /// Draws the frame and changes nothing: if it needs new pixels, they are rasterised together and it runs again.
    /// </param>
    /// <param name="atRest">False for a frame of an animation, in which passing sizes make do with nearby ones.</param>
    public DrawList Record(Action<Canvas> draw, bool atRest = true)
    {
        var screenPixels = (int)(viewport.Area.Width * viewport.Area.Height);
        Atlas.TidyWhenQuiet(screenPixels);
        Atlas.BeginFrame(atRest);
        RecordOnce(draw);
        for (var retry = 0; retry < MostRetries && Atlas.RasteriseOrdered(screenPixels); retry++)
            RecordOnce(draw);
        return _list;
    }

    /// <summary>Enters a space that the given transform places within the current one.</summary>
    public void Push(Matrix3x2 transform)
    {
        _transforms.Push(Transform);
        SetTransform(transform * Transform);
    }

    public void Pop() => SetTransform(_transforms.Pop());

    /// <summary>Confines drawing to a rectangle, or to the upright one around it if the space is rotated.</summary>
    public void PushClip(Rect area)
    {
        _clips.Push(_clip);
        _clip = _clip.Intersect(RoundEdges(area.Transformed(_toPixels)));
    }

    public void PopClip() => _clip = _clips.Pop();

    /// <summary>Whether nothing that is drawn within an area could be seen.</summary>
    public bool IsClippedOut(Rect area) => _clip.Intersect(area.Transformed(_toPixels)).IsEmpty;

    /// <summary>Starts what is drawn at the viewport's render scale. Call it outside any clip.</summary>
    public void BeginWorld()
    {
        _inWorld = true;
        _offscreen = MathF.Abs(viewport.RenderScale - 1) > 0.01f;
        if (_offscreen)
            Target(new Rect(0, 0, _list.OffscreenWidth, _list.OffscreenHeight));
    }

    public void EndWorld()
    {
        _inWorld = _offscreen = false;
        Target(viewport.Area);
    }

    public void Dispose() => Atlas.Dispose();

    private void RecordOnce(Action<Canvas> draw)
    {
        _list.Reset(viewport);
        _transforms.Clear();
        _clips.Clear();
        FixedZoom = 0;
        Transform = Matrix3x2.Identity;
        EndWorld();
        draw(this);
        _list.CloseBatch();
    }

    private void Target(Rect pixels)
    {
        _clip = pixels;
        _origin = pixels.Position;
        _pixelScale = pixels.Width / Viewport.DesignWidth;
        SetTransform(Transform);
    }

    private void SetTransform(Matrix3x2 transform)
    {
        Transform = transform;
        _toPixels = transform * _pixelScale;
        _toPixels.Translation += _origin;
    }

    private static Rect RoundEdges(Rect pixels) =>
        Rect.FromEdges(Nearest(pixels.X), Nearest(pixels.Y), Nearest(pixels.Right), Nearest(pixels.Bottom));

    // Halves always go up, or two things that move together would not keep their distance.
    private static float Nearest(float pixel) => MathF.Floor(pixel + 0.501f);
}
