namespace Driftport.Model;

/// <summary>The clock of the idle adventure, which yields once a cycle until its cap is reached.</summary>
public static class IdleCycles
{
    public const int Seconds = 60;

    /// <summary>How many cycles the pile holds at most.</summary>
    public static int Limit(double gainLimitSeconds) => (int)Math.Ceiling(gainLimitSeconds / Seconds);

    /// <summary>The cycles since the last claim; the fraction is the share of the one that is running.</summary>
    public static double Progress(T_System system, DateTime now, int limit) => system.Idlebegin
        ? Math.Min(system.IdleProgress + (now - system.IdleStart).TotalSeconds / Seconds, limit)
        : 0;

    /// <summary>The cycles of a progress that are complete, and not yet rolled into the pile.</summary>
    public static int Unrolled(T_System system, double progress) => Math.Max(0, (int)(progress - system.IdleProgress));
}
