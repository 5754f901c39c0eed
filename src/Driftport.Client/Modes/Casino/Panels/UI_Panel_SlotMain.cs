namespace Driftport.Client.UI;

/// <summary>The slot machine: its reels above, and below them the sheet of the building that it is.</summary>
public sealed partial class UI_Panel_SlotMain : IBuildingLevelPanel, IStateView
{
    /// <summary>The reels that work before the lock comes off the last one.</summary>
    private const int FirstReels = 3;

    private BuildingLevelView _level = null!;

    /// <summary>The outcomes at the machine's present star.</summary>
    private Slot_Config[] Pool = [];

    public Building? Building { get; private set; }

    private static Casino Casino => Game.Instance.Casino!;

    private static bool TripleStake => Game.Player.casinos.SlotCostSelectMax;

    private static Item PriceItem => Game.Instance.FindItemById(Game.Instance.CasinoConfig.Cost.id);

    private static double Price => Game.Instance.CasinoConfig.Cost.num * CasinoSheet.Stake(TripleStake);

    /// <summary>Closes whatever page is open, and shows the machine.</summary>
    public void ChoiceCasinoBuildingPanel(Building building)
    {
        Casino.UI.ClosePage();
        Show(building);
    }

    public void Show(Building? building)
    {
        if (building is null)
            return;

        Building = building;
        _level.Show(building);
        UITools.ShowStar(m_List_SlotStar, building.Target.Star);

        Pool = Game.Sheet.Casino.Pool;
        m_Panel_Slot.m_Lock.SetYes(Pool[0].List.Length <= FirstReels);
        m_cost.ShowChoice(TripleStake, building.SaveSlotCostSelect);
        ShowPrice();
        RefreshResource();
    }

    public void Refresh() => Show(Building);

    // A roll's counters wait for its reels, which redraw the panel when they stop.
    void IStateView.Refresh()
    {
        if (!Rolling)
            Refresh();
    }

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(Leave);
        m_Btn_CloseRules.ClosesTip(() => m_Rules.SetYes(false));
        m_Btn_Draw.Clicked.Add(Roll);
        LeverPull.Attach(m_Btn_Lever, Roll);
        _level = new(this, m_T_Cost, m_Btn_LevelUpBuild, (building, x1) => building.CasinoBuildingUp(x1));
    }

    private void Leave()
    {
        if (Rolling)
            Game.Instance.TipsShow(Game.Tables.System_Tips.ReelsTurning).Forget();
        else
            Casino.LeaveBuilding();
    }

    private void RefreshResource() => UI_Panel_SlotResourcePanel.ShowCurrencies(m_List_Resource);

    private void ShowPrice()
    {
        m_Btn_Draw.m_icon.Show(PriceItem.Config.icon);
        m_Btn_Draw.m_T_Cost.Set("n1", CalcUtils.FormatNumber(PriceItem.Data.Num)).Set("n2", Price);
    }
}
