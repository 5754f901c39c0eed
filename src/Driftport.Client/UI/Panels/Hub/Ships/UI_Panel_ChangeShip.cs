/*
 * Keeps a viewed ship, _currentShip, apart from the ship in use, and draws the hangar from it.
 * Show starts at the ship in use, fills the cards and then the details; a tap on a card goes
 * through View, which swaps the viewed ship and redraws the details alone. RefreshShipByID has to
 * run before the rest, since the field starts as null.
 */
namespace Driftport.Client.UI;

/// <summary>The hangar: looks over every ship, claims one for its card, and chooses the one that flies.</summary>
public partial class UI_Panel_ChangeShip
{
    private Ship _currentShip = null!;

    private static Game Hub => Game.Instance;

    /// <summary>
    /// Built at first use and then kept, so a card that joins Hub.Items later does not appear here.
    /// </summary>
    private List<Item> _shipCardData => field ??=
    [
        .. Hub.Items.Where(item => item.Config.ItemType == ItemType.星舰整卡
            && Hub.OtherUnits.Any(unit => unit.Config.ID == item.Config.heroid && unit.Config.IconExist)),
    ];

    private Item _currentShipCard => Hub.FindShipCardByID(_currentShip.ShipID);

    private bool IsOwned => Game.Player.system.Ships.Contains(_currentShip.ShipID);

    public void Show()
    {
        RefreshShipByID(Hub.Ship.ShipID);
        ShowShips();
        ShowCurrentShip();
    }

    /// <summary>Views a ship as it would be with the player's level and equipment.</summary>
    public void RefreshShipByID(string shipId) => _currentShip = Hub.FitOut(shipId);

    public void ShowShips()
    {
        m_List_StarShip.Fill<UI_Btn_StarShip, Item>(_shipCardData, (cell, card) =>
        {
            cell.Show(card);
            cell.Clicked.Set(() => View(card.Config.heroid));
        });
        // IndexOf gives -1 if the viewed ship's card was filtered out, for example because its
        // unit has no icon.
        m_List_StarShip.SelectedIndex = _shipCardData.IndexOf(_currentShipCard);
    }

    public void ShowCurrentShip()
    {
        var ship = _currentShip;
        m_Img_Ship.ShowModel(ship);
        m_Arrive.Play();
        m_quality.Page = $"{ship.Config.quality}";
        m_State.Page = ship == Hub.Ship ? "use" : IsOwned ? "no" : "lock";
        // Grey matches the last case of UseOrClaim, where the answer names the missing card.
        m_Btn_Use.Grey = !IsOwned && !ship.CanShipGain();
        m_T_Hero.Text = ship.Config.Name;
        m_T_StarShipNum.Text = $"{_currentShipCard.Data.Num}/1";
        m_Icon_StarShip.Show(_currentShipCard, true);
        AttributeListShow(m_List_StarshipAtr);

        var skill = UITools.FindSkillConfigById(ship.Config.Skill[0]);
        m_Icon_Skill.Show(skill.id, false);
        m_T_SkillName.Text = skill.name;
        m_T_SkillDesc.Text = skill.Desc;
    }

    public void AttributeListShow(ListView list) => UITools.AttributeListShow(list, _currentShip);

    partial void Init()
    {
        m_Btn_Use.Clicked.Add(UseOrClaim);
        m_n0.Clicked.Add(Close);
        m_Btn_Close.Clicked.Add(Close);
        RemovedFromStage.Add(Close);

        // This also runs as the panel leaves the stage, when the game or the pass may be gone
        // already, hence the null checks.
        static void Close() => Game.Instance?.Pass?.UI.m_mainfunction.Page = "no";
    }

    private void View(string shipId)
    {
        if (shipId == _currentShip.ShipID)
            return;

        RefreshShipByID(shipId);
        ShowCurrentShip();
    }

    private Task UseOrClaim() =>
        IsOwned ? Hub.ChangeShip(_currentShip.ShipID)
        : _currentShip.CanShipGain() ? Hub.GainShip(_currentShip.ShipID)
        : Hub.NeedMoreShow(_currentShipCard.Config.Name);
}
