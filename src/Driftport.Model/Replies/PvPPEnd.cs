namespace Driftport.Model;

/// <summary>A snapshot and the outcome of an arena fight.</summary>
public sealed class PvPPEnd
{
    public PlayerData playerData = null!;

    /// <summary>The score changes: the player's, then the opponent's.</summary>
    public int[] Change = null!;
}
