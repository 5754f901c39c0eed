/*
 * Sends the casino's requests, from collecting income and raising buildings and heroes to slot
 * rolls. Nothing is checked or worked out here: the arguments go to Call as given, and the outcome
 * comes with the awaited reply.
 */
namespace Driftport.Client.Net;

public sealed partial class Server
{
    public Task<PlayerData> CasinoGainAll() => Call<PlayerData>("CasinoGainAll", []);

    /// <summary>
    /// Sends the same two arguments in the same order as BuildingUp; the name alone makes it a
    /// casino request.
    /// </summary>
    public Task<PlayerData> CasinoBuildingUp(int configId, bool x1) =>
        Call<PlayerData>("CasinoBuildingUp", [configId, x1]);

    public Task<PlayerData> CasinoHeroUp(string heroId) => Call<PlayerData>("CasinoHeroUp", [heroId]);

    public Task<PlayerData> CasinoHeroOneUp(string heroId) => Call<PlayerData>("CasinoHeroOneUp", [heroId]);

    public Task<PlayerData> SaveCasinoHeroUpSelectMax(bool choice) =>
        Call<PlayerData>("SaveCasinoHeroUpSelectMax", [choice]);

    public Task<PlayerData> GetCasinoAdvBuff() => Call<PlayerData>("GetCasinoAdvBuff", []);

    public Task<RewardData> GetCasinoRankRoad() => Call<RewardData>("GetCasinoRankRoad", []);

    /// <summary>One roll; the reply's number is the outcome.</summary>
    public Task<IntPlayerData> RollCasinoSlot(bool x3) => Call<IntPlayerData>("RollCasinoSlot", [x3]);

    /// <summary>
    /// Sends the choice alone; RollCasinoSlot takes its own x3, so a caller passes the stake there
    /// as well.
    /// </summary>
    public Task<PlayerData> SaveSlotCostSelect(bool choice) => Call<PlayerData>("SaveSlotCostSelect", [choice]);

    public Task<PlayerData> ActivitySkillLvUp(string skillId) => Call<PlayerData>("ActivitySkillLvUp", [skillId]);
}
