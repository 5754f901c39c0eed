namespace Driftport.LocalServer;

/// <summary>The gift shelf: gifts that are free or cost a video, a few of each in a period.</summary>
public static class GiftStoreOperations
{
    [Operation]
    public static RewardData BuyGiftStore(PlayerContext context, string goodId)
    {
        var row = context.Find(context.Tables.GiftStoreConfig, row => row.ID == goodId);
        context.Require(row.Type is StoreItemType.免费 or StoreItemType.广告, "That is not available.");

        // A video that runs past the end of the period still earns its gift, from the new stock.
        GetNewGiftStore(context);
        return StoreOf(context).Sell(ref RecordOf(context, row).LimitNum, price: null, row.ItemNum);
    }

    [Operation]
    public static PlayerData GetNewGiftStore(PlayerContext context)
    {
        if (StoreOf(context).Renew())
        {
            foreach (var row in context.Tables.GiftStoreConfig.Where(row => row.RushType))
                RecordOf(context, row).LimitNum = row.LimitNum;
        }

        return context.Player;
    }

    private static TimedStore StoreOf(PlayerContext context) => new(context, "GiftStore");

    private static T_GiftStore RecordOf(PlayerContext context, GiftStoreConfig row) =>
        SharedData.Find(context.Player.giftStores, gift => gift.id, row.ID);
}
