namespace Driftport.Model;

/// <summary>The damage dealt to today's boss.</summary>
public sealed class T_Boss : IRecord
{
    public double BossDamage;

    /// <summary>When it was scored.</summary>
    public DateTime BossDamage分数时间;
}
