/*
 * Draws the ship in use and hands level-ups to the pass. Show redraws everything from
 * Game.Instance.Ship, and both Refresh and LvupShow go through it. One controller, m_Tips, holds
 * which tip is open, the skill's or a piece's, so opening one closes the other. A level-up starts
 * from a tap or a long press, and upling keeps a second from starting while the first awaits its
 * reply.
 */
namespace Driftport.Client.UI;

/// <summary>The ship in use: its level, its skill and its equipment.</summary>
public partial class UI_Panel_StarShip : IStateView
{
    /// <summary>
    /// The ship whose model was shown last. Show compares it with the ship in use, so that a
    /// refresh after a level-up does not load the same model again.
    /// </summary>
    private string? _currentShipID;
    /// <summary>
    /// The piece whose tip was asked for last. It keeps its value when the tip closes, so it does
    /// not tell by itself whether a tip is open.
    /// </summary>
    private string? _currentEquipID;

    /// <summary>A level-up is waiting for its reply.</summary>
    public bool upling { get; private set; }

    private static Ship Ship => Game.Instance.Ship;

    private static UI_Panel_Main Root => Game.Instance.Pass!.UI;

    private static bool AtTop => Ship.ShipLv >= Ship.ShipLastLv;

    public void Show()
    {
        var ship = Ship;
        if (_currentShipID != ship.ShipID)
            m_Img_Ship.ShowModel(ship).HasShadow = false;
        _currentShipID = ship.ShipID;

        m_T_Hero.Text = ship.Config.Name;
        ShowSkill(UITools.FindSkillConfigById(ship.Config.Skill[0]));
        m_Btn_ChangeStarShip.m_Tips.Page = HeroWidgets.Dot(Game.Instance.AllShips.Any(each => each.CanShipGain()));
        ShowEquipment();
        ShowLevel(ship);
        ShowLevelUp(ship);
    }

    public void Refresh() => Show();

    public void LvupShow()
    {
        Show();
        m_Cheer.Play();
        Audio.Play("level-up");
    }

    /// <summary>
    /// Opens a piece's tip, or closes it if it is open already. An empty slot says where pieces come from.
    /// </summary>
    public void ShowEquipArt(Equip equip)
    {
        if (equip.Data is null)
        {
            Game.Instance.TipsShow(Game.Tables.System_Tips.EmptySlot).Forget();
            return;
        }

        // Filled every time: a piece may have been replaced by another of its kind.
        m_Tips_Equip.Show(equip);
        // A second tap on the same piece closes its tip, while a tap on another piece switches to
        // that one. The test needs the previous ID, so the field is set only afterwards.
        m_Tips.Page = m_Tips.Page == "equip" && equip.Data.ID == _currentEquipID ? "no" : "equip";
        _currentEquipID = equip.Data.ID;
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        AddedToStage.Add(() => Game.Instance.ResourceShowChange("starship"));
        RemovedFromStage.Add(() =>
        {
            Game.Instance.ResourceShowChange("no");
            m_Tips.Page = "no";
        });

        m_Btn_ShipSkill.Clicked.Set(() => m_Tips.Page = m_Tips.Page == "skill" ? "no" : "skill");
        m_Btn_closemin.ClosesTip(() => m_Tips.Page = "no");
        m_Btn_Close.Clicked.Add(() => Root.m_function.Page = "no");
        m_Btn_ChangeStarShip.Clicked.Add(() =>
        {
            Root.m_Panel_ChangeShip.Show();
            Root.m_mainfunction.Page = "ChangeShip";
        });
        m_Btn_LvUp.Clicked.Add(TapLevelUp);
        // A long press calls LevelUp without the checks and hints of TapLevelUp, so this condition
        // has to refuse by itself.
        LongPress.Attach(m_Btn_LvUp, () => !upling && Ship.CanShipUpGrade(), LevelUp);
    }

    private void ShowSkill(Skill_Config skill)
    {
        m_Btn_ShipSkill.Show(skill.id, false);
        m_Tips_ShipSkill.m_Icon_Skill.Show(skill.id, false);
        m_Tips_ShipSkill.m_T_SkillName.Text = m_T_SkillName.Text = skill.name;
        m_Tips_ShipSkill.m_T_SkillDesc.Text = skill.Desc;
    }

    private void ShowEquipment()
    {
        var slots = m_Panel_Equip.m_List_Equip;
        UITools.AttributeListShow(m_Panel_Equip.m_n15);
        UITools.EquipListShow(slots);
        // Zip pairs cells and pieces by position, so the cells must follow InListOrder. Set
        // replaces the handler of the previous Show; Add would pile them up.
        foreach (var (slot, equip) in slots.Children.Zip(ShipEquip.InListOrder))
        {
            slot.ShowAvailable(equip.Data is not null);
            slot.Clicked.Set(() => ShowEquipArt(equip));
        }
    }

    /// <summary>The bar spans the block of levels that is open now.</summary>
    private void ShowLevel(Ship ship)
    {
        // Integer division finds the start of the block. If blocks had 10 levels and the limit
        // were 30, level 24 would give 20, and the bar would show 4 of 10 under the title 24/30.
        // At the top, with level and limit both 30, the same sum would leave a span of 0, so there
        // the bar counts from 0.
        var passed = AtTop ? 0 : ship.ShipLv / ShipSheet.LevelBlock * ShipSheet.LevelBlock;
        m_T_Lv.Set("n1", ship.ShipLv);
        m_Bar_ShipExp.Max = ship.ShipLimitLv - passed;
        m_Bar_ShipExp.Value = ship.ShipLv - passed;
        m_Bar_ShipExp.m_title.Text = $"{ship.ShipLv}/{ship.ShipLimitLv}";
    }

    private void ShowLevelUp(Ship ship)
    {
        // The step is at least 1, so a player who can afford no level still sees the price of the
        // next one.
        var (tips, step) = (Game.Tables.System_Tips, Math.Max(ship.ShipMaxUpLv, 1));
        m_Btn_LvUp.Title = AtTop ? tips.tips9 : string.Format(tips.tips8, step);
        m_Btn_LvUp.m_T_Cost.Text = AtTop ? "-" : CalcUtils.FormatNumber(ship.ShipGetMaxCost(step));
        m_Btn_LvUp.m_icon.Show(ship.ShipCostItem.Config.icon);
        m_Btn_LvUp.ShowStanding(AtTop, ship.CanShipUpGrade());
        m_Btn_LvUp.m_tips.Page = HeroWidgets.Dot(ship.CanShipUpGrade());
    }

    private async Task TapLevelUp()
    {
        if (AtTop)
            await Game.Instance.TipsShow(Game.Tables.System_Tips.tips9);
        else if (!Ship.CanShipUpGrade())
            await Game.Instance.NeedMoreShow(Ship.ShipCostItem.Config.Name);
        else if (!upling)
            await LevelUp();
    }

    private async Task LevelUp()
    {
        // The using declaration lowers the flag even if the request throws, so a failure does not
        // block later level-ups.
        using var busy = Guard.Flag(up => upling = up);
        await Game.Instance.Pass!.ShipUp();
    }
}
