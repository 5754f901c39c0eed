/*
 * Reads the card store from the tables, the player's record and the current sheet. Nothing is
 * cached: each property is worked out anew, so times follow the server clock and replies show at
 * once.
 */
namespace Driftport.Client.Economy;

/// <summary>The card store as it is now.</summary>
public static class CardStore
{
    public static CardConfig[] Config => Game.Tables.CardConfig;

    public static T_CardStore[] Data => Game.Player.cardStores;

    /// <summary>The end of the current period.</summary>
    public static DateTime ShelfLife => Game.Sheet.Store(nameof(CardStore)).ShelfLife;

    public static TimeSpan TimeDifference => ShelfLife - MiniGameServer.Utc;

    /// <summary>
    /// At the exact end the difference is zero, which does not count as expired yet.
    /// </summary>
    public static bool Expired => TimeDifference < TimeSpan.Zero;

    public static CardConfig CardConfig(string itemId) => Game.Sheet.Card(itemId).Config;

    public static T_CardStore CardData(string itemId) => Game.Sheet.Card(itemId).Data;

    public static bool CardValidity(string itemId) => Game.Sheet.Card(itemId).IsValid(MiniGameServer.Utc);

    /// <summary>
    /// A card without a record gives 0 and its sheet is not asked.
    /// </summary>
    public static int DaysLeft(string itemId) =>
        Data.Any(card => card.id == itemId) ? Game.Sheet.Card(itemId).DaysLeft(MiniGameServer.Utc) : 0;

    public static bool CardTodayCanGet(string itemId) => Game.Sheet.Card(itemId).CanClaim(MiniGameServer.Utc);
}
