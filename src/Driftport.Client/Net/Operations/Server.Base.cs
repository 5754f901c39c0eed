/*
 * Sends the base's requests: income, buildings, quests, rewards and ships. Each method passes its
 * own name and its arguments, by position, to Call and returns the task of the reply, so renaming
 * the text or reordering the array changes what is sent. PrepareWire finds these methods by
 * reflection because they are public instance methods returning Task<T>, and prepares their types
 * ahead of the first request.
 */
namespace Driftport.Client.Net;

public sealed partial class Server
{
    public Task<PlayerData> Gain(int configId) => Call<PlayerData>("Gain", [configId]);

    public Task<PlayerData> GainAll() => Call<PlayerData>("GainAll", []);

    /// <summary>Buys one level, or all that are affordable up to the next target.</summary>
    public Task<PlayerData> BuildingUp(int configId, bool x1) => Call<PlayerData>("BuildingUp", [configId, x1]);

    /// <summary>
    /// A null heroId is still sent, as the second of two arguments; it is not left out.
    /// </summary>
    public Task<PlayerData> ChangeOverHero(int buildingId, string? heroId) =>
        Call<PlayerData>("ChangeOverHero", [buildingId, heroId]);

    /// <summary>
    /// Takes the same lone id as UnlockBuildingByTotalLv and UnlockBuildingByBattle, so the
    /// operation's name is what tells the three ways of unlocking apart.
    /// </summary>
    public Task<PlayerData> UnlockBuildingByCostItem(int BuilidingId) =>
        Call<PlayerData>("UnlockBuildingByCostItem", [BuilidingId]);

    public Task<PlayerData> UnlockBuildingByTotalLv(int BuilidingId) =>
        Call<PlayerData>("UnlockBuildingByTotalLv", [BuilidingId]);

    public Task<PlayerData> SaveBuildingUpSelect(bool choice) => Call<PlayerData>("SaveBuildingUpSelect", [choice]);

    /// <summary>Grants the income boost that a video has earned.</summary>
    public Task<PlayerData> GetAdvBuff() => Call<PlayerData>("GetAdvBuff", []);

    public Task<PlayerData> GainOffline_Adv() => Call<PlayerData>("GainOffline_Adv", []);

    public Task<PlayerData> GainOffline_Diamond() => Call<PlayerData>("GainOffline_Diamond", []);

    public Task<RewardData> GotoNextPass() => Call<RewardData>("GotoNextPass", []);

    /// <summary>Claims the quest in a slot.</summary>
    public Task<PlayerData> GetNextQuest(int index) => Call<PlayerData>("GetNextQuest", [index]);

    public Task<PlayerData> GetNextActivityQuest(int index, string activityId) =>
        Call<PlayerData>("GetNextActivityQuest", [index, activityId]);

    /// <summary>
    /// Shares its operation name with the overload that takes an index; the empty argument list is
    /// what sets this request apart.
    /// </summary>
    public Task<RewardData> GetSevenDayItem() => Call<RewardData>("GetSevenDayItem", []);

    public Task<RewardData> GainBattlePassItem() => Call<RewardData>("GainBattlePassItem", []);

    /// <summary>Claims the gift of a walking character.</summary>
    public Task<PlayerData> GainNpcDraw(string DrawNpcID) => Call<PlayerData>("GainNpcDraw", [DrawNpcID]);

    public Task<PlayerData> ShipUp() => Call<PlayerData>("ShipUp", []);

    public Task<PlayerData> GainShip(string shipId) => Call<PlayerData>("GainShip", [shipId]);

    public Task<PlayerData> ChangeShip(string shipId) => Call<PlayerData>("ChangeShip", [shipId]);
}
