namespace Driftport.Model;

/// <summary>One place of a ranking.</summary>
public sealed class RankPlayerData
{
    /// <summary>The place, from 0.</summary>
    public int index;

    public BasePlayerInfo PlayerInfo = null!;
}
