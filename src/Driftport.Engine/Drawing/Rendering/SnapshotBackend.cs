/*
 * Renders draw lists on the processor with Skia, into a bitmap that can then be read or saved.
 * Submit splits the batches into runs that share a target, and draws each either straight into the
 * frame or into a smaller bitmap that is stretched over the design area. Each batch is split again
 * by blend mode, and its premultiplied vertices are converted to what Skia expects. The bitmap is
 * replaced by each Submit, and holds nothing before the first.
 */
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>Draws frames into memory as the window would, for screenshots and tests.</summary>
public sealed class SnapshotBackend : IRenderBackend, IDisposable
{
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private SKBitmap _frame = new();

    /// <summary>Draws one frame into a PNG file.</summary>
    public static void Save(DrawList list, string path)
    {
        using var backend = new SnapshotBackend();
        backend.Submit(list);
        backend.Save(path);
    }

    public void Submit(DrawList list)
    {
        _frame.Dispose();
        _frame = NewBitmap(list.Width, list.Height);
        using var canvas = new SKCanvas(_frame);
        canvas.Clear(Straight(DrawList.Background));
        var batches = list.Batches;
        while (!batches.IsEmpty)
        {
            // The first batch always counts, so every pass moves on. Only neighbours are joined,
            // which keeps the painter's order: window, offscreen, offscreen, window makes three
            // runs.
            var run = 1;
            while (run < batches.Length && batches[run].Offscreen == batches[0].Offscreen)
                run++;

            if (batches[0].Offscreen)
                DrawOffscreen(canvas, list, batches[..run]);
            else
                Draw(canvas, list, batches[..run]);
            batches = batches[run..];
        }
    }

    /// <summary>
    /// Skia hands back straight colour here, though the bitmap is premultiplied.
    /// </summary>
    public Color PixelAt(int x, int y)
    {
        var pixel = _frame.GetPixel(x, y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>Writes the last frame as a PNG file, and makes its folder if need be.</summary>
    public void Save(string path)
    {
        // The full path is taken first, so that a bare file name yields the current folder and not
        // an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = _frame.PeekPixels();
        // A single filter and a low compression level cost some file size but no quality, as PNG
        // is lossless.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    public void Dispose() => _frame.Dispose();

    /// <summary>
    /// The zeroed pixels matter for the offscreen target, which is not cleared otherwise: what no
    /// batch covers stays transparent.
    /// </summary>
    private static SKBitmap NewBitmap(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), SKBitmapAllocFlags.ZeroPixels);

    private static void DrawOffscreen(SKCanvas canvas, DrawList list, ReadOnlySpan<Batch> batches)
    {
        using var target = NewBitmap(list.OffscreenWidth, list.OffscreenHeight);
        using (var offscreen = new SKCanvas(target))
            Draw(offscreen, list, batches);
        // The image borrows the bitmap's memory without a copy. It is declared later, so it is
        // disposed first.
        using var image = SKImage.FromPixels(target.Info, target.GetPixels());
        canvas.DrawImage(image, SKRect.Create(list.Area.X, list.Area.Y, list.Area.Width, list.Area.Height), Linear);
    }

    /// <summary>
    /// Sets no transform, so vertex positions must already be in pixels of the canvas given.
    /// </summary>
    private static void Draw(SKCanvas canvas, DrawList list, ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            var texture = batch.Texture;
            using var image = SKImage.FromPixels(texture.Bitmap.Info, texture.AddressOf(0, 0));
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Linear);
            using var paint = new SKPaint();
            paint.Shader = shader;
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);

            // Skia's vertex colours are straight and cannot say "add", so each run of one kind is drawn apart.
            while (!indices.IsEmpty)
            {
                // Premultiplied colour with no alpha adds light without hiding what is behind. A
                // triangle is judged by its first corner, so its corners must all be of one kind.
                // Triangles with alphas 0, 0 and 1 make runs of six and three indices.
                var adds = vertices[indices[0]].Color.A == 0;
                var run = 3;
                while (run < indices.Length && (vertices[indices[run]].Color.A == 0) == adds)
                    run += 3;

                paint.BlendMode = adds ? SKBlendMode.Plus : SKBlendMode.SrcOver;
                using var triangles = Triangles(vertices, indices[..run], texture);
                // Modulate multiplies each texel by the vertex colour.
                canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
                indices = indices[run..];
            }
        }
    }

    /// <summary>
    /// Writes out a corner for every index, so shared ones repeat: a quad's four vertices become
    /// six entries.
    /// </summary>
    private static SKVertices Triangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Texture texture)
    {
        var positions = new SKPoint[indices.Length];
        var texels = new SKPoint[indices.Length];
        var colors = new SKColor[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var (position, color, uv) = vertices[indices[i]];
            positions[i] = new SKPoint(position.X, position.Y);
            // An image shader is addressed in pixels, not fractions: 0.5 across a texture 256 wide
            // is 128.
            texels[i] = new SKPoint(uv.X * texture.Width, uv.Y * texture.Height);
            colors[i] = Straight(color);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
    }

    private static SKColor Straight(Color premultiplied)
    {
        // Dividing by alpha undoes the premultiplying: red 0.25 at alpha 0.5 becomes 0.5. An
        // additive colour has alpha 0, so it is kept as it is and made opaque, or Skia would drop
        // it.
        var alpha = premultiplied.A == 0 ? 1 : premultiplied.A;
        return (SKColor)new SKColorF(premultiplied.R / alpha, premultiplied.G / alpha, premultiplied.B / alpha, alpha);
    }
}
