namespace Driftport.Client.Economy;

/// <summary>The random store as it is now.</summary>
public static class RushStore
{
    public static RushStoreConfig[] Config => Game.Tables.RushStoreConfig;

    public static T_RushStore[] Data => Game.Player.rushStores;

    /// <summary>The refreshes left in the current period.</summary>
    public static int RushNum => Game.Sheet.Store(nameof(RushStore)).RushNum;

    /// <summary>The end of the current period.</summary>
    public static DateTime ShelfLife => Game.Sheet.Store(nameof(RushStore)).ShelfLife;

    public static TimeSpan TimeDifference => ShelfLife - MiniGameServer.Utc;

    public static bool Expired => TimeDifference < TimeSpan.Zero;
}
