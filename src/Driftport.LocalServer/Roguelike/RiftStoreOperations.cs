namespace Driftport.LocalServer;

/// <summary>The timed store that takes the roguelike's coins. It is open whatever has become of the run.</summary>
public static class RiftStoreOperations
{
    /// <summary>How often each of the goods can be bought in a period.</summary>
    private const int Lots = 3;

    [Operation]
    public static PlayerData GetNewRougeStore(PlayerContext context)
    {
        if (StoreOf(context).Renew())
        {
            context.Player.rougeStores =
                [.. context.Tables.RougeStoreConfig.Select(row => new T_RougeStore { id = row.ID, LimitNum = Lots })];
        }

        return context.Player;
    }

    [Operation]
    public static RewardData BuyRougeStore(PlayerContext context, string goodId)
    {
        var stock = context.Find(context.Player.rougeStores, goods => goods.id == goodId);
        var row = context.Find(context.Tables.RougeStoreConfig, row => row.ID == goodId);
        return StoreOf(context).Sell(ref stock.LimitNum, row.Price, row.ItemNum);
    }

    private static TimedStore StoreOf(PlayerContext context) => new(context, "RougeStore");
}
