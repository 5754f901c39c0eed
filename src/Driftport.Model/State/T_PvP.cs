namespace Driftport.Model;

/// <summary>The player's standing in the arena.</summary>
public sealed class T_PvP : IRecord
{
    /// <summary>The score, or -1 before the first visit.</summary>
    public int PvP分数;

    /// <summary>When it was scored.</summary>
    public DateTime PvP分数时间;

    public int[] PvPOpponent = null!;
}
