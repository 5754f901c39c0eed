using System.Buffers;
using System.Runtime.InteropServices;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Sdl.Software;

/// <summary>Gathers the patches of one target and paints them on all cores, a band of rows at a time.</summary>
internal sealed unsafe class Pass(Color background) : IThreadPoolWorkItem
{
    private const int BandHeight = 16;

    private readonly uint _background =
        Byte(background.B) | Byte(background.G) << 8 | Byte(background.R) << 16 | Byte(background.A) << 24;

    private readonly List<Patch> _patches = [];

    /// <summary>For each band, the patches that reach into it.</summary>
    private readonly List<List<int>> _bands = [];

    private readonly CountdownEvent _unfinished = new(0);
    private Pixels _target;
    private int _unclaimed;

    public void Add(in Patch patch)
    {
        if (patch.Top >= patch.Bottom)
            return;

        var last = (patch.Bottom - 1) / BandHeight;
        EnsureBands(last + 1);
        for (var band = patch.Top / BandHeight; band <= last; band++)
            _bands[band].Add(_patches.Count);
        _patches.Add(patch);
    }

    /// <summary>Paints what has been added, and forgets it.</summary>
    public void Paint(Pixels target)
    {
        var bands = (target.Height + BandHeight - 1) / BandHeight;
        EnsureBands(bands);
        _target = target;
        _unfinished.Reset(bands);
        Volatile.Write(ref _unclaimed, bands);

        // Unlike a parallel loop, this allocates nothing and does not wait for a worker that has yet to start.
        for (var workers = Environment.ProcessorCount - 1; workers > 0; workers--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Execute();
        _unfinished.Wait();

        _patches.Clear();
        _bands.ForEach(band => band.Clear());
    }

    public void Execute()
    {
        while (Interlocked.Decrement(ref _unclaimed) is >= 0 and var band)
        {
            PaintBand(band);
            _unfinished.Signal();
        }
    }

    private static uint Byte(float channel) => (uint)MathF.Round(channel * 255);

    private void EnsureBands(int count)
    {
        while (_bands.Count < count)
            _bands.Add([]);
    }

    private void PaintBand(int band)
    {
        var top = band * BandHeight;
        var height = Math.Min(BandHeight, _target.Height - top);

        // A buffer of its own stays in the cache, and has room for the last step of a row to overshoot.
        var stride = _target.Width + Patch.Step;
        var buffer = ArrayPool<uint>.Shared.Rent(stride * height);
        buffer.AsSpan(0, stride * height).Fill(_background);
        fixed (uint* address = buffer)
        {
            var rows = new Pixels((nint)address, _target.Width, height, stride);
            var patches = CollectionsMarshal.AsSpan(_patches);
            foreach (var index in _bands[band])
                patches[index].Paint(rows, top);

            for (var y = 0; y < height; y++)
                new Span<uint>(rows.Row(y), rows.Width).CopyTo(new Span<uint>(_target.Row(top + y), rows.Width));
        }

        ArrayPool<uint>.Shared.Return(buffer);
    }
}
