/*
 * Paints a draw list in software by sorting its triangles into patches for two passes, the window
 * and the offscreen world. Paint adds batches in order; when an offscreen run ends, the world is
 * painted into a buffer of its own and added to the window pass as one more patch. The window pass
 * is painted last, once everything is gathered. Pass clears itself after painting, so both are
 * reused from frame to frame.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Sdl.Software;

/// <summary>Turns a frame's list into pixels of the bytes blue, green, red and alpha.</summary>
internal sealed class FramePainter
{
    private readonly Pass _window = new(DrawList.Background);
    private readonly Pass _world = new(Color.Clear);
    /// <summary>
    /// Pixels holds a bare address, so this array is pinned to stop the collector from moving it.
    /// </summary>
    private uint[] _worldPixels = [];

    public void Paint(DrawList list, Pixels target)
    {
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            Add(list, batches[i]);
            if (batches[i].Offscreen && (i + 1 == batches.Length || !batches[i + 1].Offscreen))
                EndWorld(list);
        }

        _window.Paint(target);
    }

    private void Add(DrawList list, in Batch batch)
    {
        var texture = batch.Texture;
        var source = new Pixels(texture.AddressOf(0, 0), texture.Width, texture.Height, texture.Width);
        var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
        var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
        var pass = batch.Offscreen ? _world : _window;
        // Takes three indices at a time. For 0, 1, 2, 0, 2, 3 the second triangle shares corners 0
        // and 2 with the first, so if the four corners form a parallelogram they become one patch
        // and all six indices are used up.
        while (indices is [var a, var b, var c, .. var rest])
        {
            // Most triangles are halves of a sprite, which is twice as quick to fill whole.
            if (rest is [var first, var second, var d, ..] && (first, second) == (a, c)
                && Patch.IsParallelogram(source, vertices[a], vertices[b], vertices[c], vertices[d]))
            {
                pass.Add(new Patch(source, [vertices[a], vertices[b], vertices[c], vertices[d]]));
                rest = rest[3..];
            }
            else
            {
                pass.Add(new Patch(source, [vertices[a], vertices[b], vertices[c]]));
            }

            indices = rest;
        }
    }

    private void EndWorld(DrawList list)
    {
        // The buffer grows by half as much again: 1000 by 1000 allocates 1,500,000 pixels. Its old
        // contents do not matter, as Pass fills every row with its background first.
        var (width, height) = (list.OffscreenWidth, list.OffscreenHeight);

        // Pinned memory is seldom given back, so a window that is being resized keeps what it has.
        if (_worldPixels.Length < width * height)
            _worldPixels = GC.AllocateUninitializedArray<uint>(width * height * 3 / 2, pinned: true);

        var world = new Pixels(Marshal.UnsafeAddrOfPinnedArrayElement(_worldPixels, 0), width, height, width);
        _world.Paint(world);
        // The whole world picture is stretched over the list's area, its corners given in order
        // around the edge.
        _window.Add(new Patch(world, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)]));

        Vertex Corner(float u, float v) =>
            new(list.Area.Position + list.Area.Size * new Vector2(u, v), Color.White, new Vector2(u, v));
    }
}
