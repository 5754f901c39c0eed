using System.Runtime.InteropServices;
using SkiaSharp;

namespace Driftport.Engine.Drawing;

/// <summary>Premultiplied pixels, as the bytes blue, green, red and alpha, of which a backend keeps a copy.</summary>
/// <remarks>Skia paints fastest in this order, and windows take it as it is.</remarks>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    // Past this many separate uploads, one large one is cheaper.
    private const int MostChanges = 256;

    private readonly List<PixelRect> _changes = [];

    internal Texture(int width, int height)
    {
        Width = width;
        Height = height;
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes from one row to the next.</summary>
    public int Pitch => Width * BytesPerPixel;

    /// <summary>Whether the pixels are gone for good, so that the backend should free its copy.</summary>
    public bool IsReleased { get; private set; }

    internal SKBitmap Bitmap { get; }

    internal long Bytes => (long)Pitch * Height;

    public nint AddressOf(int x, int y) => Bitmap.GetPixels() + y * Pitch + x * BytesPerPixel;

    /// <summary>Hands out the areas that were painted since they were last taken, one a call.</summary>
    public bool TryTakeChange(out PixelRect area)
    {
        area = default;
        if (_changes.Count == 0)
            return false;

        area = _changes[^1];
        _changes.RemoveAt(_changes.Count - 1);
        return true;
    }

    /// <summary>The pixels from one on, row after row.</summary>
    internal Span<uint> From(int x, int y) => MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan())[(y * Width + x)..];

    internal Span<uint> Row(int y) => From(0, y)[..Width];

    internal void MarkChanged(PixelRect area)
    {
        if (_changes.Count == MostChanges)
        {
            var bottom = Math.Max(area.Y + area.Height, _changes.Max(change => change.Y + change.Height));
            area = new PixelRect(0, 0, Width, bottom);
            _changes.Clear();
        }

        _changes.Add(area);
    }

    internal void Release()
    {
        IsReleased = true;

        // Handing a page's megabytes back to the system takes a few milliseconds, which no frame need wait for; a
        // small block is only kept for reuse, at once.
        if (Bytes >= NativeHeap.LargeBlock)
            Task.Run(Bitmap.Dispose);
        else
            Bitmap.Dispose();
    }
}
