using System.Numerics;

namespace Driftport.Engine.Drawing;

/// <summary>Records drawing in design units and painter's order into a <see cref="DrawList"/>.</summary>
public sealed partial class Canvas : IDisposable
{
    // New sprites can change which ones serve best, so the second recording may, rarely, need more of them.
    private const int MostRetries = 2;

    private readonly Viewport _viewport;
    private readonly DrawList _frame = new();
    private readonly Stack<Matrix3x2> _transforms = [];
    private readonly Stack<Rect> _clips = [];
    private DrawList _list;
    private DrawList? _ahead;
    private Matrix3x2 _toPixels;
    private Vector2 _origin;
    private float _pixelScale;
    private Rect _clip;
    private bool _inWorld;
    private bool _offscreen;

    public Canvas(Viewport viewport)
    {
        _viewport = viewport;
        _list = _frame;
    }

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
        var screenPixels = ScreenPixels;
        Atlas.BeginFrame(atRest);
        RecordOnce(draw);
        for (var retry = 0; retry < MostRetries && Atlas.RasteriseOrdered(screenPixels); retry++)
            RecordOnce(draw);
        return _list;
    }

    /// <summary>
    /// Records a drawing only for the atlas to learn which sprites it lacks, at rest, and keeps them waiting for
    /// <see cref="RasteriseAhead"/>, or for a frame that needs them first. The frame's list stays as it was.
    /// </summary>
    internal void RecordAhead(Action<Canvas> draw)
    {
        _list = _ahead ??= new DrawList();
        Atlas.BeginOrderingAhead();
        try
        {
            RecordOnce(draw);
        }
        finally
        {
            Atlas.EndOrderingAhead();
            _list = _frame;
        }
    }

    /// <summary>Packs the atlas afresh if it has been quiet and is full of what is out of use. Call it between frames.</summary>
    internal void TidyWhenQuiet() => Atlas.TidyWhenQuiet(ScreenPixels);

    /// <summary>Rasterises sprites that were ordered ahead, within a budget of pixels.</summary>
    /// <returns>What they cost, in pixels.</returns>
    internal long RasteriseAhead(long budget) => Atlas.RasteriseWaiting(budget, ScreenPixels);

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
        _offscreen = MathF.Abs(_viewport.RenderScale - 1) > 0.01f;
        if (_offscreen)
            Target(new Rect(0, 0, _list.OffscreenWidth, _list.OffscreenHeight));
    }

    public void EndWorld()
    {
        _inWorld = _offscreen = false;
        Target(_viewport.Area);
    }

    public void Dispose() => Atlas.Dispose();

    private int ScreenPixels => (int)(_viewport.Area.Width * _viewport.Area.Height);

    private void RecordOnce(Action<Canvas> draw)
    {
        _list.Reset(_viewport);
        _transforms.Clear();
        _clips.Clear();
        FixedZoom = 0;
        PassingScale = 1;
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
