/*
 * Sends the roguelike's requests: events, choices of hero and buff, battle results, moves to a new
 * pass and purchases. Choices are sent as indexes rather than as the things chosen, so they must
 * match the state the server holds.
 */
namespace Driftport.Client.Net;

public sealed partial class Server
{
    public Task<PlayerData> RefreshRouge() => Call<PlayerData>("RefreshRouge", []);

    public Task<RewardData> TriggerRougeEvent(int index) => Call<RewardData>("TriggerRougeEvent", [index]);

    /// <summary>
    /// Both arguments are ints, so swapping them would still compile; the event's index goes first,
    /// the hero's second.
    /// </summary>
    public Task<RewardData> ChoiceRougeHero(int index, int heroIndex) =>
        Call<RewardData>("ChoiceRougeHero", [index, heroIndex]);

    public Task<PlayerData> ChoiceRougeBuff(int index) => Call<PlayerData>("ChoiceRougeBuff", [index]);

    public Task<RewardData> GetRougePassReward() => Call<RewardData>("GetRougePassReward", []);

    public Task<PlayerData> GotoNewRougePass(int index) => Call<PlayerData>("GotoNewRougePass", [index]);

    /// <summary>Reports a battle; the health list travels as JSON inside a text.</summary>
    public Task<PlayerData> GetRougeBattleResult(string heroHpRates, bool win, int nodeIndex) =>
        Call<PlayerData>("GetRougeBattleResult", [heroHpRates, win, nodeIndex]);

    public Task<RewardData> BuyRougeShop(int nodeIndex, int itemIndex) =>
        Call<RewardData>("BuyRougeShop", [nodeIndex, itemIndex]);

    /// <summary>
    /// Names the good by its id, unlike BuyRougeShop, which points to an item by its node and its
    /// position.
    /// </summary>
    public Task<RewardData> BuyRougeStore(string goodId) => Call<RewardData>("BuyRougeStore", [goodId]);

    public Task<PlayerData> GetNewRougeStore() => Call<PlayerData>("GetNewRougeStore", []);
}
