/*
 * Sends the requests for heroes, troops, battle settings, battle results and idle rewards. The
 * methods hold no state and do not check their arguments; they pass them to Call, and the caller
 * awaits the reply.
 */
namespace Driftport.Client.Net;

public sealed partial class Server
{
    public Task<PlayerData> HeroUp(string heroId) => Call<PlayerData>("HeroUp", [heroId]);

    public Task<PlayerData> HeroStarUp(string heroId) => Call<PlayerData>("HeroStarUp", [heroId]);

    /// <summary>Turns shards into their hero.</summary>
    public Task<RewardData> TipsToHero(string heroId) => Call<RewardData>("TipsToHero", [heroId]);

    /// <summary>
    /// The troop is nested as one argument, so a troop of five still makes a request of two
    /// arguments. Its entries may be null, and they keep their positions in the array.
    /// </summary>
    public Task<PlayerData> SaveTroop(string?[] Troop, int TroopIndex) =>
        Call<PlayerData>("SaveTroop", [Troop, TroopIndex]);

    public Task<PlayerData> SaveBattleSpeed2(bool selectSpeed2) => Call<PlayerData>("SaveBattleSpeed2", [selectSpeed2]);

    public Task<PlayerData> SaveBattleAuto(bool selectAtuo) => Call<PlayerData>("SaveBattleAuto", [selectAtuo]);

    public Task<PlayerData> GotoNextBattlePass() => Call<PlayerData>("GotoNextBattlePass", []);

    public Task<PlayerData> UnlockBuildingByBattle(int buildingId) =>
        Call<PlayerData>("UnlockBuildingByBattle", [buildingId]);

    /// <summary>
    /// The damage goes out as the caller gives it, without rounding or a range check here.
    /// </summary>
    public Task<RewardData> SaveBossDamageGetReward(double damage) =>
        Call<RewardData>("SaveBossDamageGetReward", [damage]);

    public Task<RewardData> GainAdvIdle() => Call<RewardData>("GainAdvIdle", []);

    public Task<RewardData> GainTwoHoursAdvIdle() => Call<RewardData>("GainTwoHoursAdvIdle", []);

    /// <summary>Settles the idle cycles that have passed.</summary>
    public Task<PlayerData> RollAdvIdle() => Call<PlayerData>("RollAdvIdle", []);
}
