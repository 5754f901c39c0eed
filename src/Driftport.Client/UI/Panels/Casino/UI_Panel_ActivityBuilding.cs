/*
 * Shows one casino building and lets the player upgrade it or its overseer. Init builds two helper
 * views over the panel's widgets, and Show then passes each building through both before it sets
 * the overseer's buttons. The arrows of the details view call Show again with a neighbour, so
 * Building always holds the one on display, and Refresh redraws that one.
 */
namespace Driftport.Client.UI;

/// <summary>The sheet of one of the casino's venues, which sells the levels of both it and its overseer.</summary>
public sealed partial class UI_Panel_ActivityBuilding
{
    private readonly CasinoHeroTraining _training = new();
    private BuildingLevelView _level = null!;
    private BuildingDetailsView _details = null!;

    /// <summary>The building shown last.</summary>
    public Building? Building { get; private set; }

    private static Casino Casino => Game.Instance.Casino!;

    private static bool OneHeroLevel => !Game.Player.casinos.CasinoHeroUpSelectMax;

    /// <summary>Closes whatever page is open, and shows the building.</summary>
    public void ChoiceCasinoBuildingPanel(Building building)
    {
        Casino.UI.ClosePage();
        Show(building);
    }

    public void Show(Building? building)
    {
        // Refresh passes null until a first building has been shown, and then nothing is to be
        // drawn.
        if (building is null)
            return;

        Building = building;
        _level.Show(building);
        _details.Show(building, Game.Instance.AllBuildings);
        // Has to come after _details.Show, which shows the overseer's card and so gives it a tap
        // of its own that Set replaces.
        m_Btn_ChangeHero.Clicked.Set(building.ShowCasinoHero);
        m_LevelUpHero.ShowChoice(!OneHeroLevel, Casino.SaveCasinoHeroUpSelectMax);
        if (building.OverHero is { } overseer)
            HeroWidgets.ShowLevelUp(overseer, m_Btn_LevelUpHero, OneHeroLevel);
    }

    public void Refresh() => Show(Building);

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(() => Casino.LeaveBuilding());
        // Wired once, before any building is known, so the overseer and the step are read at the
        // tap.
        m_Btn_LevelUpHero.Clicked.Add(() => _training.HandleHeroUpgrade(Building?.OverHero, OneHeroLevel));
        _details = new()
        {
            ShowNeighbour = Show,
            Left = m_Btn_Left,
            Right = m_Btn_Right,
            Overseer = m_Btn_ChangeHero,
            Auto = m_Btn_Auto,
            Kind = m_MoenyType,
            ProductIcon = m_icon_3,
            MilestoneReward = m_T_LvReward,
        };
        _level = new()
        {
            Buy = (building, x1) => building.CasinoBuildingUp(x1),
            Button = m_Btn_LevelUpBuild,
            Mode = m_LevelUp,
            Name = m_T_BuildingName,
            Level = m_T_BuildingLv,
            Product = m_T_Product,
            NextProduct = m_T_ProductNext,
            CycleTime = m_T_Time,
            Bar = m_Bar_BuildingLv,
        };
    }
}
