namespace Driftport.Client.UI;

/// <summary>The sheet of an unlocked building of the stage: its output, its overseer and its next levels.</summary>
public partial class UI_Panel_Building : IBuildingDetailsPanel, IStateView
{
    private BuildingLevelView _level = null!;
    private BuildingDetailsView _details = null!;

    /// <summary>The building shown last, which the overseer pages serve too.</summary>
    public Building? Building { get; set; }

    /// <summary>The guide's arrow has pointed at the overseer's card, so opening that card must retire it.</summary>
    public bool BtnNeedHideQuestArrow2 { get; set; }

    private static Pass Pass => Game.Instance.Pass!;

    /// <summary>Closes whatever page the dock has opened, and shows the building.</summary>
    public void ChoiceBuildingPanel(Building building)
    {
        Pass.UI.m_function.Page = "no";
        Show(building);
    }

    public void Show(Building? building)
    {
        if (building is null)
            return;

        Building = building;
        _level.Show(building);
        _details.Show(building, Game.Instance.Buildings);

        // The card has just installed a tap of its own.
        m_Btn_ChangeHero.Clicked.Set(building.ChoiceHero);
    }

    public void Refresh() => Show(Building);

    partial void Init()
    {
        _level = new(this, m_T_Product, m_Btn_LevelUp, (building, x1) => building.BuildingUp(x1));
        _details = new(this);
        this.ActAsSecondPanel();
        m_Btn_Close.Clicked.Add(() =>
        {
            Pass.UI.m_mainfunction.Page = "no";
            Pass.cameraInputHandler.ResetDistance();
        });
    }
}
