/*
 * Show stores the building it draws, so Refresh can repeat it without an argument. Init creates
 * the two views that Show relies on and wires the lasting handlers, which read Building and the
 * step choice at the time of the tap. Building levels are bought through _level, the overseer's
 * through _training.
 */
namespace Driftport.Client.UI;

/// <summary>The sheet of one of the casino's venues, which sells the levels of both it and its overseer.</summary>
public sealed partial class UI_Panel_ActivityBuilding : IBuildingDetailsPanel, IStateView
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
        // Refresh may come before a building has been chosen, and then there is nothing to draw.
        if (building is null)
            return;

        Building = building;
        _level.Show(building);
        _details.Show(building, Game.Instance.AllBuildings);
        m_Btn_ChangeHero.Clicked.Set(building.ShowCasinoHero);
        // The saved choice stands for the largest step, so it is the opposite of OneHeroLevel.
        m_LevelUpHero.ShowChoice(!OneHeroLevel, Casino.SaveCasinoHeroUpSelectMax);
        if (building.OverHero is { } overseer)
            HeroWidgets.ShowLevelUp(overseer, m_Btn_LevelUpHero, OneHeroLevel);
    }

    public void Refresh() => Show(Building);

    partial void Init()
    {
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(() => Casino.LeaveBuilding());
        // Without a building or an overseer this passes null, which HandleHeroUpgrade ignores.
        m_Btn_LevelUpHero.Clicked.Add(() => _training.HandleHeroUpgrade(Building?.OverHero, OneHeroLevel));
        _level = new(this, m_T_Product, m_Btn_LevelUpBuild, (building, x1) => building.CasinoBuildingUp(x1));
        _details = new(this);
    }
}
