/*
 * Draws a ship's card from its item, whose heroid is the ship's id; use is tested before
 * ownership, so the current ship shows "use".
 */
namespace Driftport.Client.UI;

/// <summary>A ship's card: in use, owned or locked.</summary>
public partial class UI_Btn_StarShip
{
    public void Show(Item shipCard)
    {
        var ship = shipCard.Config.heroid;
        m_Rank.Page = $"{shipCard.Config.Quality}";
        m_Lab_Item.Show(shipCard, false);
        m_Tips.Page = HeroWidgets.Dot(Game.Sheet.CanShipGain(ship));
        m_state.Page = ship == Game.Instance.Ship.ShipID ? "use"
            : Game.Player.system.Ships.Contains(ship) ? "no"
            : "lock";
    }
}
