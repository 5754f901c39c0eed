namespace Driftport.Client.Core;

// The buildings that stand in this scene. Elsewhere the lists are empty: ask the Sheet for numbers there.
public sealed partial class Game
{
    /// <summary>The scene has hidden its plates, so dragging must not bring up the names.</summary>
    public bool hudInfoHide;

    /// <summary>The stage or the casino, if this scene is one of them.</summary>
    public Port? Port { get; private set; }

    public Building[] Buildings { get; private set; } = [];

    public Building[] CasinoBuildings { get; private set; } = [];

    public Building[] AllBuildings { get; private set; } = [];

    /// <summary>The stage's building with an id, if the scene has it.</summary>
    public Building? BuildingOf(int configId) => Array.Find(Buildings, building => building.configId == configId);

    /// <summary>Joins a stage's rows and records with the scene's objects. What lacks a partner is left out.</summary>
    public Building[] InitializeBuildings(Pass_Config pass) =>
    [
        .. from sheet in Sheet.BuildingsOf(pass)
           join building in Director.FindAll<Building>() on sheet.Config.ID equals building.configId
           join cost in Items on sheet.PassData.CostItem equals cost.Config.ID
           join product in Items on sheet.PassData.ProductItem equals product.Config.ID
           select building.Init(sheet, cost, product),
    ];

    /// <summary>Ranks the buildings by their distance from the middle of the world.</summary>
    public void GetDistanceIndex()
    {
        foreach (var (rank, building) in AllBuildings.OrderBy(each => each.Object.Position.Length()).Index())
            building.distanceIndex = rank;
    }

    /// <summary>Offers the first locked building, and no other, for unlocking.</summary>
    public void FixCanUnlock()
    {
        var next = Array.Find(AllBuildings, building => !building.Data.Unlock);
        foreach (var building in AllBuildings)
        {
            building.canUnlock = building == next;
            building.HUDRefresh();
        }
    }

    /// <summary>Numbers the unlocked buildings, except the slot machine.</summary>
    public void RefreshBuildingsList()
    {
        var count = 0;
        foreach (var building in AllBuildings.Where(building => building.Data.Unlock))
        {
            building.HUDRefresh();
            building.listIndex = building.IsSlot ? -1 : count++;
        }
    }

    public void RefreshBuildingHud()
    {
        foreach (var building in AllBuildings)
            building.HandleRefreshHud();
    }

    /// <summary>Shows or hides the name plates.</summary>
    public void ChangeBuildingHudInfoVisible(bool can)
    {
        foreach (var building in AllBuildings)
            building.HudInfo.Visible = can && !hudInfoHide;
    }

    public void LookAtBuilding(Building building) => Port?.LookAtBuilding(building);

    public void UnLockCameraAtBuilding() => Port?.cameraInputHandler.NoMove = false;

    private void SetUpBuildings()
    {
        Port = Director.Find<Port>();
        Buildings = InitializeBuildings(PassConfig);
        CasinoBuildings = InitializeBuildings(CasinoPassConfig);
        AllBuildings = [.. Buildings, .. CasinoBuildings];
        RefreshActivitySkills();
        GetDistanceIndex();
        FixCanUnlock();
        ChangeBuildingHudInfoVisible(false);
        RefreshBuildingsList();
    }
}
