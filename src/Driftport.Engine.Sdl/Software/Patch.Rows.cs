using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Driftport.Engine.Sdl.Software;

// Sampling and blending, eight pixels at a time. To make room for products, a pixel's bytes are handled as two pairs
// of 16-bit numbers: red with blue, and green with alpha. Weights are in 256ths.
internal readonly unsafe partial struct Patch
{
    /// <summary>How many pixels are handled at once. A row needs as many spare ones after its end.</summary>
    public const int Step = 8;

    private const int FractionBits = 16;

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
                    Blend(to + x, count - x, Low(texels), High(texels));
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
        var (topLeft, topRight) = Neighbours(_source.Row(0), (uint*)&offsets);
        var (bottomLeft, bottomRight) = Neighbours(_source.Row(1), (uint*)&offsets);
        if ((topLeft | topRight | bottomLeft | bottomRight) == Vector256<uint>.Zero)
            return;

        var (across, down) = (Twice(u << 16 >> 24), Twice(v << 16 >> 24));
        Blend(
            to,
            count,
            Mix(Mix(Low(topLeft), Low(topRight), across), Mix(Low(bottomLeft), Low(bottomRight), across), down),
            Mix(Mix(High(topLeft), High(topRight), across), Mix(High(bottomLeft), High(bottomRight), across), down));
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
