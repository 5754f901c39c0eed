namespace Driftport.Engine.Drawing;

/// <summary>Maps one axis of a picture onto the screen in three stretches: border, middle, border.</summary>
internal static class SliceAxis
{
    public const int Edges = 4;

    /// <summary>The four edges of a length with two borders, which shrink if they do not both fit.</summary>
    public static void Divide(Span<float> edges, float start, float length, float before, float after)
    {
        var fit = before + after > length ? length / (before + after) : 1;
        edges[0] = start;
        edges[1] = start + before * fit;
        edges[3] = start + length;
        edges[2] = MathF.Max(edges[1], edges[3] - after * fit);
    }

    /// <summary>Pulls the edges into a range, and their counterparts along with them.</summary>
    public static void Trim(Span<float> edges, Span<float> counterparts, float low, float high)
    {
        if (low > edges[0])
        {
            var counterpart = Map(edges, counterparts, low);
            for (var i = 0; i < Edges && edges[i] < low; i++)
                (edges[i], counterparts[i]) = (low, counterpart);
        }

        if (high < edges[^1])
        {
            var counterpart = Map(edges, counterparts, high);
            for (var i = Edges - 1; i >= 0 && edges[i] > high; i--)
                (edges[i], counterparts[i]) = (high, counterpart);
        }
    }

    private static float Map(Span<float> from, Span<float> to, float value)
    {
        if (value <= from[0])
            return to[0];

        for (var i = 1; i < Edges; i++)
        {
            if (value <= from[i])
                return float.Lerp(to[i - 1], to[i], (value - from[i - 1]) / (from[i] - from[i - 1]));
        }

        return to[^1];
    }
}
