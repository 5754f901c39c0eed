/*
 * TimedStore keeps the period, the refresh count and the sale, while the shelf itself is an array
 * on the player that Restock replaces whole. Renew must run before a restock, since its result
 * tells whether a new period has begun. Buying does not renew, so after the period ends a sale is
 * refused until one of the other operations opens the next.
 */
namespace Driftport.LocalServer;

/// <summary>The random store: a few goods, drawn anew with each period and each refresh.</summary>
public static class RushStoreOperations
{
    private const int GoodsOnShelf = 6;

    [Operation]
    public static RewardData BuyRushStore(PlayerContext context, string goodId)
    {
        var stock = context.Find(context.Player.rushStores, good => good.ID == goodId);
        var row = context.Find(context.Tables.RushStoreConfig, row => row.ID == goodId);
        // Passed by reference, so the sale lowers the count in the player's own record.
        return StoreOf(context).Sell(ref stock.LimitNum, row.Price, row.ItemNum);
    }

    /// <summary>A period that ends just then brings the new goods, and costs no refresh.</summary>
    [Operation]
    public static PlayerData RefreshRushStore(PlayerContext context)
    {
        var store = StoreOf(context);
        if (!store.Renew())
            context.Require(store.Data.RushNum-- > 0, "There are no refreshes left.");
        Restock(context);
        return context.Player;
    }

    [Operation]
    public static PlayerData GetNewRushStore(PlayerContext context)
    {
        if (StoreOf(context).Renew())
            Restock(context);
        return context.Player;
    }

    private static TimedStore StoreOf(PlayerContext context) => new(context, "RushStore");

    private static void Restock(PlayerContext context)
    {
        var rows = context.Tables.RushStoreConfig;
        var drawn = RandomHelper.Choices(
            rows, row => row.Weight, Math.Min(GoodsOnShelf, rows.Length), context.Random.Next(), allowRepeats: false);
        // Intersect keeps the table's order, so goods appear in that order and not as drawn. A
        // table of four rows fills four places.
        context.Player.rushStores =
            [.. rows.Intersect(drawn).Select(row => new T_RushStore { ID = row.ID, LimitNum = row.Stock })];
    }
}
