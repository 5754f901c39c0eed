/*
 * Sends the requests for hero draws, chests, point items and the rush, gift and card stores.
 * Purchases and claims are answered with RewardData, while the refreshing requests return
 * PlayerData; no price or stock is checked here before sending.
 */
namespace Driftport.Client.Net;

public sealed partial class Server
{
    /// <summary>
    /// One request covers the whole draw: a count of 10 sends the number 10, not ten requests. The
    /// item and the store are both strings, so the compiler would not notice a swap.
    /// </summary>
    public Task<RewardData> DrawHero(string itemId, int count, string selectStore) =>
        Call<RewardData>("DrawHero", [itemId, count, selectStore]);

    public Task<RewardData> OpenChest(string id) => Call<RewardData>("OpenChest", [id]);

    /// <summary>Keeps the new piece of equipment, or the old one.</summary>
    public Task<PlayerData> ChoiceEquip(bool choiceNew) => Call<PlayerData>("ChoiceEquip", [choiceNew]);

    public Task<PlayerData> GainPointItem() => Call<PlayerData>("GainPointItem", []);

    public Task<PlayerData> GainPointItemMax() => Call<PlayerData>("GainPointItemMax", []);

    public Task<RewardData> BuyRushStore(string goodID) => Call<RewardData>("BuyRushStore", [goodID]);

    public Task<PlayerData> RefreshRushStore() => Call<PlayerData>("RefreshRushStore", []);

    public Task<PlayerData> GetNewRushStore() => Call<PlayerData>("GetNewRushStore", []);

    public Task<RewardData> BuyGiftStore(string goodID) => Call<RewardData>("BuyGiftStore", [goodID]);

    public Task<PlayerData> GetNewGiftStore() => Call<PlayerData>("GetNewGiftStore", []);

    public Task<RewardData> GainCardStoreByID(string goodID) => Call<RewardData>("GainCardStoreByID", [goodID]);

    /// <summary>
    /// Sends no ids, so what there is to claim is settled by the receiver, not by the caller.
    /// </summary>
    public Task<RewardData> GainAllCardStore() => Call<RewardData>("GainAllCardStore", []);

    public Task<PlayerData> GetNewCardStore() => Call<PlayerData>("GetNewCardStore", []);
}
