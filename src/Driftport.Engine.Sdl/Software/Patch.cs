using System.Numerics;
using System.Runtime.CompilerServices;
using Driftport.Engine.Drawing;

namespace Driftport.Engine.Sdl.Software;

/// <summary>A textured triangle or parallelogram of one tint, ready to be filled row by row.</summary>
/// <remarks>A pixel belongs to it if its centre does, so neighbours neither overlap nor leave a gap.</remarks>
internal readonly unsafe partial struct Patch
{
    /// <summary>An error, in pixels or texels, that cannot be seen.</summary>
    private const float Slack = 1 / 64f;

    private readonly Pixels _source;

    // A lane for each edge: the y of its upper end, its slope, and its x there if it bounds that side.
    private readonly Vector4 _edgeY = Vector4.Zero;
    private readonly Vector4 _slope = Vector4.Zero;
    private readonly Vector4 _leftX = Vector4.NegativeInfinity;
    private readonly Vector4 _rightX = Vector4.PositiveInfinity;

    // The first corner, the texel there, and how that changes with each pixel across and down.
    private readonly Vector2 _corner;
    private readonly Vector2 _texel;
    private readonly Vector2 _across;
    private readonly Vector2 _down;

    /// <summary>Whether each pixel shows exactly one texel, as most of the UI does.</summary>
    private readonly bool _isCopy;

    // The tint in 256ths, as two halves of a word.
    private readonly uint _redAndBlue;
    private readonly uint _greenAndAlpha;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Patch(Pixels source, ReadOnlySpan<Vertex> corners)
    {
        var size = new Vector2(source.Width, source.Height);
        (_source, _corner, _texel) = (source, corners[0].Position, corners[0].Uv * size);
        var (first, second) = (corners[1].Position - _corner, corners[2].Position - _corner);
        var area = first.X * second.Y - first.Y * second.X;
        if (!(MathF.Abs(area) > Slack * Slack) || source.Width < 2 || source.Height < 2)
            return;

        var (firstTexels, secondTexels) = (corners[1].Uv * size - _texel, corners[2].Uv * size - _texel);
        _across = (firstTexels * second.Y - secondTexels * first.Y) / area;
        _down = (secondTexels * first.X - firstTexels * second.X) / area;
        _isCopy = IsNear(first, firstTexels) && IsNear(second, secondTexels)
            && IsNear(_texel - _corner, Vector2.Round(_texel - _corner));

        var (red, green, blue, alpha) = corners[0].Color;
        _redAndBlue = (uint)(blue * 256 + 0.5f) | (uint)(red * 256 + 0.5f) << 16;
        _greenAndAlpha = (uint)(green * 256 + 0.5f) | (uint)(alpha * 256 + 0.5f) << 16;

        var (top, bottom) = (_corner.Y, _corner.Y);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i].Position, corners[i + 1 < corners.Length ? i + 1 : 0].Position);
            (top, bottom) = (float.MinNative(top, from.Y), float.MaxNative(bottom, from.Y));
            if (from.Y == to.Y)
                continue;

            // Measured from its upper end, an edge comes out the same for the patches on both of its sides.
            var (upper, lower) = from.Y < to.Y ? (from, to) : (to, from);
            _edgeY[i] = upper.Y;
            _slope[i] = (lower.X - upper.X) / (lower.Y - upper.Y);
            if (from.Y < to.Y == area > 0)
                _rightX[i] = upper.X;
            else
                _leftX[i] = upper.X;
        }

        (Top, Bottom) = (PixelFrom(top, short.MaxValue), PixelFrom(bottom, short.MaxValue));
    }

    public int Top { get; }

    /// <summary>The row below its last.</summary>
    public int Bottom { get; }

    public static bool IsParallelogram(in Pixels source, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        IsNear(a.Position + c.Position, b.Position + d.Position)
        && IsNear((a.Uv + c.Uv - b.Uv - d.Uv) * new Vector2(source.Width, source.Height), Vector2.Zero);

    /// <summary>Blends it over a band of rows that starts at <paramref name="bandTop"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(in Pixels band, int bandTop)
    {
        var bottom = Math.Min(Bottom, bandTop + band.Height);
        for (var y = Math.Max(Top, bandTop); y < bottom; y++)
        {
            var run = (new Vector4(y + 0.5f) - _edgeY) * _slope;
            var left = PixelFrom(Greatest(_leftX + run), band.Width);
            var right = PixelFrom(-Greatest(-(_rightX + run)), band.Width);
            if (left >= right)
                continue;

            // Counted from the centre of the first texel.
            var texel = _texel + _across * (left + 0.5f - _corner.X) + _down * (y + 0.5f - _corner.Y);
            FillRow(band.Row(y - bandTop) + left, right - left, texel - new Vector2(0.5f));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Slack * Slack;

    /// <summary>The first pixel, from 0 to a limit, whose centre is not before an edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int PixelFrom(float edge, int limit) =>
        float.ConvertToIntegerNative<int>(float.MinNative(float.MaxNative(MathF.Ceiling(edge - 0.5f), 0), limit));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Greatest(Vector4 lanes) =>
        float.MaxNative(float.MaxNative(lanes.X, lanes.Y), float.MaxNative(lanes.Z, lanes.W));
}
