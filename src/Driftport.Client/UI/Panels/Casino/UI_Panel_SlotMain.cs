/*
 * Runs the sheet of the slot machine, which is itself a building with levels to buy. Show hands
 * the building to the shared level view, then loads the outcomes for its star and draws the lock,
 * the stake choice and the price from them and the player's settings. Both the draw button and the
 * lever start the same Roll. Init must have run before Show, as it creates the level view.
 */
namespace Driftport.Client.UI;

/// <summary>The slot machine: its reels above, and below them the sheet of the building that it is.</summary>
public sealed partial class UI_Panel_SlotMain
{
    /// <summary>The reels that work before the lock comes off the last one.</summary>
    private const int FirstReels = 3;

    private BuildingLevelView _level = null!;

    /// <summary>The outcomes at the machine's present star.</summary>
    private Slot_Config[] _pool = [];

    public Building? Building { get; private set; }

    private static Casino Casino => Game.Instance.Casino!;

    private static bool TripleStake => Game.Player.casinos.SlotCostSelectMax;

    private static Item PriceItem => Game.Instance.FindItemById(Game.Instance.CasinoConfig.Cost.id);

    /// <summary>
    /// The configured cost times the stake's multiplier, worked out anew at each read, so it
    /// follows a change of the stake.
    /// </summary>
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
        m_T_LvReward.Set("n1", CalcUtils.FormatNumberFloor(building.NextTarget.Effect));
        UITools.ShowStar(m_List_SlotStar, building.Target.Star);

        // Loaded before the lock is drawn, which reads the first outcome and therefore needs a
        // pool that is not empty. Its length stands for the whole pool: an outcome of 3 symbols
        // shows the lock, one of 4 takes it off.
        _pool = Game.Sheet.Casino.Pool;
        m_Panel_Slot.m_Lock.SetYes(_pool[0].List.Length <= FirstReels);
        m_cost.ShowChoice(TripleStake, building.SaveSlotCostSelect);
        ShowPrice();
        UI_Panel_SlotResourcePanel.ShowCurrencies(m_List_Resource);
    }

    public void Refresh() => Show(Building);

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(() => Casino.LeaveBuilding());
        m_Btn_CloseRules.Clicked.Add(() => m_Rules.SetYes(false));
        m_Btn_Draw.Clicked.Add(Roll);
        m_Btn_Lever.Clicked.Add(Roll);
        _level = new()
        {
            Mode = m_LevelUp,
            Button = m_Btn_LevelUpBuild,
            Bar = m_Bar_BuildingLv,
            Name = m_T_BuildingName,
            Level = m_T_BuildingLv,
            Product = m_T_Cost,
            NextProduct = m_T_ProductNext,
            CycleTime = m_T_Time,
            Buy = (building, x1) => building.CasinoBuildingUp(x1),
        };
    }

    /// <summary>
    /// Puts the amount held beside the price of one draw, so it goes stale when either changes
    /// until Show runs again.
    /// </summary>
    private void ShowPrice()
    {
        m_Btn_Draw.m_icon.Show(PriceItem.Config.icon);
        m_Btn_Draw.m_T_Cost.Set("n1", CalcUtils.FormatNumber(PriceItem.Data.Num)).Set("n2", Price);
    }
}
