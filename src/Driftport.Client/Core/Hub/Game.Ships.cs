namespace Driftport.Client.Core;

// The player's star ship.
public sealed partial class Game
{
    /// <summary>The ship adds nothing and stays out of battles: it is still locked, or this is the roguelike.</summary>
    public bool ShipLimit => Player.system.StarShipLimit || UITools.InRouge;

    public Ship Ship => FindShip(Player.system.ShipID);

    public IEnumerable<Ship> AllShips => Tables.Heroes.OfType<Ship>();

    /// <summary>The ship that a scene shows. The second stage has another one until the player's is unlocked.</summary>
    public Ship CurrentShip() =>
        Director.SceneName == "Pass_2" && Player.system.StarShipLimit ? FindShip("10002") : Ship;

    public void RefreshShip() => FitOut(Player.system.ShipID);

    /// <summary>Gives a ship the player's ship level and equipment.</summary>
    public Ship FitOut(string shipId)
    {
        var ship = FindShip(shipId);
        ship.ShipLv = Player.system.ShipLv;
        ship.ShipID = shipId;
        ship.Equips = Array.ConvertAll(Player.equips, data => new Equip(data));
        return ship;
    }

    public Ship FindShip(string shipId) => (Ship)Tables.FindUnit(shipId);

    public Item FindShipCardByID(string shipId) =>
        FindItemOf(shipId, ItemType.星舰整卡) ?? throw new KeyNotFoundException($"The ship \"{shipId}\" has no card.");

    public Ship FindShipByCardID(string shipCardId) => FindShip(FindItemById(shipCardId).Config.heroid);

    public async Task GainShip(string shipId)
    {
        await Request(server => server.GainShip(shipId));
        Audio.Play("unlock");
        Pass?.UI.Show();
        Pass?.UI.m_Panel_StarShip.Show();
        Pass?.UI.m_Panel_ChangeShip.Show();
    }

    public async Task ChangeShip(string shipId)
    {
        await Request(server => server.ChangeShip(shipId));
        Pass?.RefreshShipPrefab();
        Pass?.UI.Show();
        Pass?.UI.m_Panel_StarShip.Show();
        Pass?.UI.m_Panel_ChangeShip.Show();
    }
}
