namespace Driftport.Model;

/// <summary>A snapshot and the arena opponents on offer.</summary>
public sealed class PvPPlayerData
{
    public PlayerData playerData = null!;
    public RankPlayerData[] RankPlayerData = null!;
}
