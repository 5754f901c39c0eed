/*
 * Gathers a frame's polygons into shared vertex and index arrays, cut into batches wherever the
 * texture or the target changes. A frame starts with Reset, takes its polygons from back to front,
 * and needs a CloseBatch after the last, or the final run is missing from Batches. The arrays are
 * reused from frame to frame, so spans taken from them do not outlast it.
 */
using System.Runtime.InteropServices;

namespace Driftport.Engine.Drawing;

/// <summary>One frame as batches of textured triangles in painter's order, valid until the next is begun.</summary>
public sealed class DrawList
{
    private readonly List<Batch> _batches = [];
    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private int _vertexCount;
    private int _indexCount;
    /// <summary>
    /// Where the open batch starts in the two arrays.
    /// </summary>
    private int _batchVertex;
    private int _batchIndex;
    private Texture? _texture;
    private bool _offscreen;

    /// <summary>What shows where nothing is drawn, as beside the design space on a wide window.</summary>
    public static Color Background { get; } = Color.Parse("#14143A");

    /// <summary>The window's width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>The window's height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>The pixels of the window that the design space covers.</summary>
    public Rect Area { get; private set; }

    public int OffscreenWidth { get; private set; }

    public int OffscreenHeight { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Reset(Viewport viewport)
    {
        Width = viewport.PixelWidth;
        Height = viewport.PixelHeight;
        Area = viewport.Area;
        OffscreenWidth = (int)MathF.Ceiling(Area.Width * viewport.RenderScale);
        OffscreenHeight = (int)MathF.Ceiling(Area.Height * viewport.RenderScale);
        _batches.Clear();
        _vertexCount = _indexCount = _batchVertex = _batchIndex = 0;
        // With no texture set, the first polygon opens a batch whatever the last frame's target
        // was.
        _texture = null;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, bool offscreen, ReadOnlySpan<Vertex> corners)
    {
        if (texture != _texture || offscreen != _offscreen)
        {
            // Must come before the fields change, because the batch is recorded with their old
            // values.
            CloseBatch();
            _texture = texture;
            _offscreen = offscreen;
        }

        if (_vertexCount + corners.Length > _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        // One doubling is enough for polygons of up to 2048 corners, a third of the smallest index
        // array.
        if (_indexCount + corners.Length * 3 > _indices.Length)
            Array.Resize(ref _indices, _indices.Length * 2);

        var first = _vertexCount - _batchVertex;
        // A fan around the first corner, which is why polygons must be convex: four corners give 0
        // 1 2 and 0 2 3. Indices count from the batch's first vertex.
        for (var i = 2; i < corners.Length; i++)
        {
            _indices[_indexCount++] = first;
            _indices[_indexCount++] = first + i - 1;
            _indices[_indexCount++] = first + i;
        }

        corners.CopyTo(_vertices.AsSpan(_vertexCount));
        _vertexCount += corners.Length;
    }

    /// <summary>
    /// Calling this twice adds nothing, as the second run has no indices.
    /// </summary>
    internal void CloseBatch()
    {
        if (_texture is not null && _indexCount > _batchIndex)
        {
            _batches.Add(new Batch(
                _texture, _batchVertex, _vertexCount - _batchVertex, _batchIndex, _indexCount - _batchIndex,
                _offscreen));
        }

        _batchVertex = _vertexCount;
        _batchIndex = _indexCount;
    }
}
