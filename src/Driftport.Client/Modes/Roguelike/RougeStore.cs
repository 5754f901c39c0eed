namespace Driftport.Client.Roguelike;

/// <summary>The roguelike's timed store as it is now.</summary>
public static class RougeStore
{
    public static RougeStoreConfig[] Config => Game.Tables.RougeStoreConfig;

    public static T_RougeStore[] Data => Game.Player.rougeStores;

    /// <summary>The end of the current period.</summary>
    public static DateTime ShelfLife => Game.Sheet.Store(nameof(RougeStore)).ShelfLife;

    public static TimeSpan TimeDifference => ShelfLife - MiniGameServer.Utc;

    public static bool Expired => TimeDifference < TimeSpan.Zero;
}
