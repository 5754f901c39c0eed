namespace Driftport.Client.Economy;

/// <summary>The diamond packs, which are on display only.</summary>
public static class MoneyStore
{
    public static MoneyStoreConfig[] Config => Game.Tables.MoneyStoreConfig;

    public static T_MoneyStore[] Data => Game.Player.moneyStores;
}
