using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Driftport.Engine.Sdl.Software;

// Sampling and blending, eight pixels at a time. To make room for products, a pixel's bytes are handled as two pairs
// of 16-bit numbers: red with blue, and green with alpha. Weights are in 256ths.
internal readonly unsafe partial struct Patch
{
    /// <summary>How many pixels are handled at once. A row needs as many spare ones after its end.</summary>
    public const int Step = 8;

    private const int FractionBits = 16;
    private const int RowsAhead = 4;
    private const uint Untinted = 256 | 256 << 16;
    private const uint Solid = 0xFF000000;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void FillRow(uint* to, int count, Vector2 texel)
    {
        var place = Vector128.ConvertToInt32Native((texel * (1 << FractionBits)).AsVector128());
        if (_isCopy)
        {
            var nearest = (place + Vector128.Create(1 << FractionBits - 1)) >> FractionBits;
            var first = nearest[1] * _source.Stride + nearest[0];
            if (first >= 0 && first + count + Step <= _source.Stride * _source.Height)
            {
                for (var x = 0; x < count; x += Step)
                {
                    var texels = Vector256.Load(_source.Row(0) + first + x);
                    Prefetch(_source.Row(RowsAhead) + first + x);
                    Lay(to + x, count - x, texels);
                }

                return;
            }
        }

        var pace = Vector128.ConvertToInt32Native((_across * (1 << FractionBits)).AsVector128());
        var u = Vector256.CreateSequence(place[0], pace[0]);
        var v = Vector256.CreateSequence(place[1], pace[1]);
        for (var x = 0; x < count; x += Step)
        {
            BlendFiltered(to + x, count - x, Within(u, _source.Width), Within(v, _source.Height));
            u += Vector256.Create(pace[0] * Step);
            v += Vector256.Create(pace[1] * Step);
        }
    }

    /// <summary>Mixes the four texels around each of eight places.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void BlendFiltered(uint* to, int count, Vector256<uint> u, Vector256<uint> v)
    {
        var offsets = (v >> FractionBits) * (uint)_source.Stride + (u >> FractionBits);
        var first = offsets[0];
        Prefetch(_source.Row(RowsAhead) + first);

        // In an upright sprite near its own size, the places lie within one short run of texels.
        var steps = offsets - Vector256.Create(first);
        Vector256<uint> topLeft, topRight, bottomLeft, bottomRight;
        if (Vector256.LessThanAll(steps, Vector256.Create(2u * Step))
            && first + 2 * Step < _source.Stride * (_source.Height - 1))
        {
            var top = _source.Row(0) + first;
            var bottom = top + _source.Stride;
            (topLeft, topRight) = (Pick(top, steps), Pick(top + 1, steps));
            (bottomLeft, bottomRight) = (Pick(bottom, steps), Pick(bottom + 1, steps));
        }
        else
        {
            var places = offsets;
            (topLeft, topRight) = Neighbours(_source.Row(0), (uint*)&places);
            (bottomLeft, bottomRight) = Neighbours(_source.Row(1), (uint*)&places);
        }

        // Most of the art is flat colour, or nothing.
        if ((topLeft ^ topRight | topLeft ^ bottomLeft | topLeft ^ bottomRight) == Vector256<uint>.Zero)
        {
            Lay(to, count, topLeft);
            return;
        }

        var (across, down) = (Twice(u << 16 >> 24), Twice(v << 16 >> 24));
        Blend(
            to,
            count,
            Mix(Mix(Low(topLeft), Low(topRight), across), Mix(Low(bottomLeft), Low(bottomRight), across), down),
            Mix(Mix(High(topLeft), High(topRight), across), Mix(High(bottomLeft), High(bottomRight), across), down));
    }

    /// <summary>As <see cref="Blend"/>, but quicker for colours that are clear or solid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Lay(uint* to, int count, Vector256<uint> colors)
    {
        if (count >= Step && (_redAndBlue & _greenAndAlpha) == Untinted
            && Vector256.GreaterThanOrEqualAll(colors, Vector256.Create(Solid)))
            colors.Store(to);
        else if (colors != Vector256<uint>.Zero)
            Blend(to, count, Low(colors), High(colors));
    }

    /// <summary>Tints eight premultiplied colours, and lays up to <paramref name="count"/> of them on a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Blend(uint* to, int count, Vector256<ushort> redAndBlue, Vector256<ushort> greenAndAlpha)
    {
        var inRow = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count)).AsUInt32();
        redAndBlue = Whole(redAndBlue * (Vector256.Create(_redAndBlue) & inRow).AsUInt16());
        greenAndAlpha = Whole(greenAndAlpha * (Vector256.Create(_greenAndAlpha) & inRow).AsUInt16());

        var alpha = Twice(greenAndAlpha.AsUInt32() >> 16);
        var kept = Vector256.Create((ushort)256) - alpha - (alpha >> 7);
        var below = Vector256.Load(to);
        var full = Vector256.Create((ushort)byte.MaxValue);
        redAndBlue = Vector256.Min(redAndBlue + Whole(Low(below) * kept), full);
        greenAndAlpha = Vector256.Min(greenAndAlpha + Whole(High(below) * kept), full);
        (redAndBlue | greenAndAlpha << 8).AsUInt32().Store(to);
    }

    /// <summary>The rows of an atlas lie too far apart for the processor to guess which comes next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Prefetch(uint* texel)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(texel);
    }

    /// <summary>Eight out of sixteen texels in a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Pick(uint* texels, Vector256<uint> steps)
    {
        var lanes = steps & Vector256.Create(Step - 1u);
        return Vector256.ConditionalSelect(
            Vector256.Equals(lanes, steps),
            Vector256.ShuffleNative(Vector256.Load(texels), lanes),
            Vector256.ShuffleNative(Vector256.Load(texels + Step), lanes));
    }

    /// <summary>Eight texels, and the ones to their right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint>, Vector256<uint>) Neighbours(uint* texels, uint* offsets)
    {
        var (first, second) = (Pairs(texels, offsets), Pairs(texels, offsets + Step / 2));
        return (Vector256.Narrow(first, second), Vector256.Narrow(first >> 32, second >> 32));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> Pairs(uint* texels, uint* offsets) => Vector256.Create(
        *(ulong*)(texels + offsets[0]), *(ulong*)(texels + offsets[1]),
        *(ulong*)(texels + offsets[2]), *(ulong*)(texels + offsets[3]));

    /// <summary>Keeps places short of the last texel, so that each has a neighbour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Within(Vector256<int> places, int length) =>
        Vector256.Clamp(places, Vector256<int>.Zero, Vector256.Create((length - 1 << FractionBits) - 1)).AsUInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Mix(Vector256<ushort> from, Vector256<ushort> to, Vector256<ushort> weight) =>
        Whole((from << 8) + (to - from) * weight);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Whole(Vector256<ushort> parts) => parts + Vector256.Create((ushort)128) >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Twice(Vector256<uint> weights) => (weights | weights << 16).AsUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Low(Vector256<uint> pixels) => pixels.AsUInt16() << 8 >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> High(Vector256<uint> pixels) => pixels.AsUInt16() >> 8;
}
