namespace Driftport.Client.Net;

public sealed partial class Server
{
    /// <summary>The set-up of a fight against another player.</summary>
    public Task<PvPConfig> PvP(int uid) => Call<PvPConfig>("PvP", [uid]);

    public Task<PvPPEnd> SetPvPResults(int uid, bool Iwin) => Call<PvPPEnd>("SetPvPResults", [uid, Iwin]);

    public Task<BoolPlayerData> CostPvPTicket() => Call<BoolPlayerData>("CostPvPTicket", []);

    public Task<PlayerData> RefreshPvPTicket() => Call<PlayerData>("RefreshPvPTicket", []);

    /// <summary>"Match": asks for new arena opponents.</summary>
    public Task<PvPPlayerData> 匹配(bool free) => Call<PvPPlayerData>("匹配", [free]);

    /// <summary>The player's place in the arena, from 0.</summary>
    public Task<int> PVPRank() => Call<int>("PVPRank", []);

    /// <summary>"Arena ranking": the places around the player.</summary>
    public Task<RankPlayerData[]> 竞技排行() => Call<RankPlayerData[]>("竞技排行", []);

    /// <summary>"Arena top hundred".</summary>
    public Task<RankPlayerData[]> 竞技前百() => Call<RankPlayerData[]>("竞技前百", []);

    /// <summary>The player's place by boss damage, from 0.</summary>
    public Task<int> BossRank() => Call<int>("BossRank", []);

    /// <summary>"Boss damage ranking".</summary>
    public Task<RankPlayerData[]> Boss伤害排行() => Call<RankPlayerData[]>("Boss伤害排行", []);
}
