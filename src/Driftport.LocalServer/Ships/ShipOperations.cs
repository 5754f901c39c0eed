namespace Driftport.LocalServer;

/// <summary>The ship's level, which all of a player's ships share, and which ship flies.</summary>
public static class ShipOperations
{
    /// <summary>Buys the levels that the button shows.</summary>
    [Operation]
    public static PlayerData ShipUp(PlayerContext context)
    {
        var ship = context.Sheet.Ship;
        context.Require(ship.ShipLv < ship.LastLv, "That is at its highest level.");
        var levels = Math.Max(ship.MaxUpLv(context.Sheet.Stock(ItemIds.ShipExperience)), 1);
        context.Pay(ItemIds.ShipExperience, ship.GetMaxCost(levels));
        context.Player.system.ShipLv += levels;
        return context.Player;
    }

    /// <summary>Trades a ship's card for the ship.</summary>
    [Operation]
    public static PlayerData GainShip(PlayerContext context, string shipId)
    {
        var system = context.Player.system;
        context.Require(context.Sheet.CanShipGain(shipId));
        context.Pay(context.Tables.ItemOf(shipId, ItemType.星舰整卡)!.ID, 1);
        system.Ships = [.. system.Ships, shipId];
        return context.Player;
    }

    [Operation]
    public static PlayerData ChangeShip(PlayerContext context, string shipId)
    {
        context.Require(context.Player.system.Ships.Contains(shipId));
        context.Player.system.ShipID = shipId;
        return context.Player;
    }
}
