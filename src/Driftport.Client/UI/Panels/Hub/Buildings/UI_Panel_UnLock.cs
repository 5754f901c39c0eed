/*
 * Presents a locked building and wires the buttons for its kind of unlocking. Show retires the
 * guide's arrow if need be, opens the panel through the owning screen's controller and draws the
 * ways in; Refresh only redraws them, so it cannot reopen a closed panel. Each way gets its tap
 * from an Offer method, which leads to a purchase, a battle or a check of the total level.
 */
namespace Driftport.Client.UI;

/// <summary>Shows a locked building of the stage or the casino, and the ways in which it can be unlocked.</summary>
public partial class UI_Panel_UnLock : IStateView
{
    private Building? _building;

    /// <summary>The guide's arrow points at a lock plate, so the next opening must retire it.</summary>
    public bool BuildingNeedHideQuestArrow { get; set; }

    /// <summary>The controller by which the screen that holds this panel opens and closes it.</summary>
    private Controller OwnerPages =>
        UITools.InCasino ? Game.Instance.Casino!.UI.m_mainfunction :
        ((UI_Panel_Main)Parent!).m_mainfunction;

    public void Show(Building building)
    {
        // The flag is cleared with the arrow, so later openings do not cancel an arrow that points
        // elsewhere. In the casino both are left as they are.
        if (BuildingNeedHideQuestArrow && UITools.InPass)
        {
            Game.Instance.ControllerCancelArrow();
            BuildingNeedHideQuestArrow = false;
        }

        OwnerPages.Page = UITools.InCasino ? "buildinfo" : "unlock";
        ShowWays(building);
    }

    public void Refresh()
    {
        if (_building is { } building)
            ShowWays(building);
    }

    private void ShowWays(Building building)
    {
        _building = building;
        m_n2.Text = building.Config.Name;
        m_T_Desc.Text = building.Config.Desc;
        m_Lab_BuildingImg.m_icon.Show(building.Config.Img);
        // The page is chosen by the enum's name, so each unlock type needs a page of exactly that
        // name. The switch then wires only the buttons which that page uses.
        m_UnLockType.Page = building.PassData.UnlockType.ToString();
        switch (building.PassData.UnlockType)
        {
            // The one kind with two ways in: the list's first child must be the battle button and
            // its second the purchase button.
            case UnlockType.资源和战斗解锁:
                OfferBattle(m_List_UnlockBtn.Children[0], building);
                OfferPurchase(m_List_UnlockBtn.ChildAt<UI_Btn_CostResource_yellow>(1), building);
                break;
            case UnlockType.只用资源解锁 or UnlockType.只用资源解锁ruin or UnlockType.只用资源解锁build:
                OfferPurchase(m_Btn_ItemUnlock, building);
                break;
            case UnlockType.建筑总等级解锁:
                OfferForLevels(building);
                break;
            case UnlockType.只用战斗解锁:
                OfferBattle(m_Btn_BattleUnlock, building);
                break;
        }
    }

    private static void OfferPurchase(UI_Btn_CostResource_yellow button, Building building)
    {
        var item = Game.Instance.FindItemById(building.PassData.UnlockItem);
        var price = building.PassData.UnlockItemNum;
        button.Show(item, price);
        button.ShowAvailable(item.Data.Num >= price);
        // The stock is counted again at the tap, since it may have changed after the button was
        // drawn.
        button.Clicked.Set(() => item.Data.Num >= price
            ? building.UnlockBuildingByCostItem()
            : Game.Instance.NeedMoreShow(item.Config.Name));
    }

    /// <summary>
    /// The battle's settings are static and have to be in place before the scene loads. The button
    /// is made untouchable first, so that a second tap cannot start another load. First throws if
    /// no row has the building's battle id.
    /// </summary>
    private static void OfferBattle(Widget button, Building building) => button.Clicked.Set(() =>
    {
        var battle = Game.Tables.Battle_Building.First(row => row.id == building.PassData.Batte);
        button.Touchable = false;
        Battle.BattleMode = BattleMode.building;
        Battle.BuildingID = building.Config.ID;
        Battle.BuildingBattleConfig = battle;
        Game.ShowSecondPanel = false;
        return SceneLoader.LoadScene(battle.BattleScene);
    });

    /// <summary>
    /// Here UnlockItemNum is a level and not a price: with 150 needed, a total of 120 only brings
    /// the toast. The total is taken when the panel is drawn, so the tap depends on a Refresh after
    /// levels change.
    /// </summary>
    private void OfferForLevels(Building building)
    {
        var total = building.Sheet.TotalLv;
        var needed = building.PassData.UnlockItemNum;
        m_Btn_LvUnLock.ShowAvailable(total >= needed);
        m_Btn_LvUnLock.m_T_Cost.Set("n1", total).Set("n2", needed);
        m_Btn_LvUnLock.Clicked.Set(() => total >= needed
            ? building.UnlockBuildingByTotalLv()
            : Game.Instance.TipsShow(string.Format(Game.Tables.System_Tips.ReachTotalLevel, needed)));
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(() =>
        {
            // The page is closed through the owner, while the camera is reset on whichever port
            // scene is running.
            OwnerPages.Page = "no";
            Director.Find<Port>()!.cameraInputHandler.ResetDistance();
        });
    }
}
