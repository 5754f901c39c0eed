/*
 * Shapes a tween's progress; Apply answers both ends itself, so rounding in a formula cannot leave
 * a tween short of its target.
 */
namespace Driftport.Engine.Tweens;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.SineInOut => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.CubicOut => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.BackIn => Back(t),
        Ease.BackOut => 1 - Back(1 - t),
        Ease.BounceOut => Bounce(t * 2.75f),
        Ease.ElasticOut => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives 0.25 * (1.35079 - 1.70158), about -0.088.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Bounce(float x)
    {
        // Each arc is a parabola with its lowest point at (middle, low), and neighbours meet at 1:
        // for x = 2, 0.25 + 0.75.
        var (middle, low) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + low;
    }
}
