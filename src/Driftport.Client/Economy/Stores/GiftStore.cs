namespace Driftport.Client.Economy;

/// <summary>The gift shelf as it is now.</summary>
public static class GiftStore
{
    public static GiftStoreConfig[] Config => Game.Tables.GiftStoreConfig;

    public static T_GiftStore[] Data => Game.Player.giftStores;

    /// <summary>The end of the current period.</summary>
    public static DateTime ShelfLife => Game.Sheet.Store(nameof(GiftStore)).ShelfLife;

    public static TimeSpan TimeDifference => ShelfLife - MiniGameServer.Utc;

    public static bool Expired => TimeDifference < TimeSpan.Zero;
}
