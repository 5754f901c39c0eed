using Driftport.Engine.Drawing;

namespace Driftport.Engine.UI;

/// <summary>A band of light that crosses a picture in <paramref name="Sweep"/> seconds, once a period.</summary>
public sealed record Glow(Color Color, float Period, float Sweep)
{
    private const float BandWidth = 0.45f;
    private const int Layers = 4;

    internal void Draw(Canvas canvas, Picture picture, Rect area, in Paint paint)
    {
        var progress = (float)(Current.Clock.RealTime % Period / Sweep);
        if (progress >= 1)
            return;

        // Ever narrower bands add up to a soft one.
        var middle = float.Lerp(-BandWidth / 2, 1 + BandWidth / 2, progress);
        var light = paint.Times(Color).Faded(1f / Layers) with { Blend = Blend.Additive };
        for (var layer = 1; layer <= Layers; layer++)
        {
            var half = BandWidth / 2 * layer / Layers;
            var (left, right) = (Math.Max(0, middle - half), Math.Min(1, middle + half));
            if (right > left)
                canvas.DrawPart(picture, area, new(left, 0, right - left, 1), light);
        }
    }
}
