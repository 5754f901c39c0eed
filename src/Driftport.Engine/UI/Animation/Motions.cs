/*
 * Computes poses from time alone and keeps no state: one PoseAt turns the seconds of an entrance
 * into a pose that ends at rest, the other turns a running time into a motion that repeats.
 */
using Driftport.Engine.Tweens;

namespace Driftport.Engine.UI;

/// <summary>The poses of the ready-made entrances and idle motions.</summary>
internal static class Motions
{
    public const float EntranceSeconds = 0.26f;
    private const float EntranceTravel = 160;

    public static Pose PoseAt(this Entrance entrance, float seconds)
    {
        if (seconds >= EntranceSeconds)
            return Pose.Rest;

        // A negative time counts as the start, which also keeps the alpha below from going
        // negative.
        var progress = Math.Max(0, seconds / EntranceSeconds);
        // The distance still to go, large at first and closing ever more slowly: halfway through,
        // CubicOut gives 0.875, so 20 of the 160 are left.
        var way = EntranceTravel * (1 - Ease.CubicOut.Apply(progress));
        var pose = entrance switch
        {
            Entrance.Pop => Pose.Scaled(float.Lerp(0.72f, 1, Ease.BackOut.Apply(progress))),
            Entrance.Rise => Pose.Moved(0, way),
            Entrance.Drop => Pose.Moved(0, -way),
            Entrance.FromLeft => Pose.Moved(-way, 0),
            Entrance.FromRight => Pose.Moved(way, 0),
            _ => Pose.Rest,
        };

        // Whatever moves turns solid early, or its parts would show through each other.
        return pose with { Alpha = entrance == Entrance.Fade ? progress : Math.Min(1, progress * 4) };
    }

    /// <summary>
    /// Wave swings between -1 and 1, so Blink's alpha stays within 0.4 and 1. Spin wraps every 15
    /// seconds, and does so in double, before the cast could cost a long running time its
    /// precision.
    /// </summary>
    public static Pose PoseAt(this IdleMotion motion, double time) => motion switch
    {
        IdleMotion.Bob => Pose.Moved(0, 7 * Wave(time, 0.9)),
        IdleMotion.Nudge => Pose.Moved(7 * Wave(time, 0.9), 0),
        IdleMotion.Pulse => Pose.Scaled(1 + 0.06f * Wave(time, 1.1)),
        IdleMotion.Spin => Pose.Rest with { Rotation = (float)(time * 24 % 360) },
        IdleMotion.Sway => Pose.Rest with { Rotation = 6 * Wave(time, 1.8) },
        IdleMotion.Blink => Pose.Rest with { Alpha = 0.7f + 0.3f * Wave(time, 1.3) },
        IdleMotion.Twinkle => Pose.Scaled(0.8f + 0.2f * Wave(time, 1.2)) with { Alpha = 0.7f + 0.3f * Wave(time, 1.2) },
        _ => Pose.Rest,
    };

    private static float Wave(double time, double period) => (float)Math.Sin(time / period * Math.Tau);
}
