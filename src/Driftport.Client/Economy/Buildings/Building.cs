namespace Driftport.Client.Economy;

/// <summary>A building of a stage or of the casino. The hub joins it with its rows and the player's record.</summary>
public sealed partial class Building : Script
{
    public int configId;

    /// <summary>Where the production plate floats.</summary>
    public SceneObject hudPosition = null!;

    /// <summary>Where the unlock plate floats.</summary>
    public SceneObject lockPosition = null!;

    /// <summary>Where the name plate floats.</summary>
    public SceneObject buildingInfoPosition = null!;

    /// <summary>At first the place of the plates among the screen's children, then the rank by distance.</summary>
    public int distanceIndex;

    /// <summary>This is the building that may be unlocked next.</summary>
    public bool canUnlock;

    /// <summary>The number among the unlocked buildings, by which panels step from one to the next.</summary>
    public int listIndex = -1;

    public BuildingSheet Sheet { get; private set; } = null!;

    public UI_Hud_Idle Hud { get; private set; } = null!;

    public UI_Hud_Lock HudLock { get; private set; } = null!;

    public UI_Hud_BuildingName HudInfo { get; private set; } = null!;

    public Building_Config Config => Sheet.Config;

    public Pass_Data_Config PassData => Sheet.PassData;

    public T_Building Data => Sheet.Data;

    /// <summary>The overseer level from which it runs by itself.</summary>
    public int AutoLv => Sheet.Site.AutoLv;

    public bool IsSlot => Sheet.IsSlot;

    public bool IsCasinoBuilding => Sheet.IsCasinoBuilding;

    /// <summary>
    /// Whether it is retaken, as the port's buildings are; a casino hall, or one that opens by the total level, is
    /// opened, as nothing is fought for it.
    /// </summary>
    public bool IsRetaken => !IsCasinoBuilding && PassData.UnlockType != UnlockType.建筑总等级解锁;

    /// <summary>What upgrades are paid in.</summary>
    public Item CostItem { get; private set; } = null!;

    public Item ProductItem { get; private set; } = null!;

    private static Port Port => Game.Instance.Port!;

    /// <summary>Joins the object with its rows and record, and puts its plates on the screen.</summary>
    public Building Init(BuildingSheet sheet, Item costItem, Item productItem)
    {
        (Sheet, CostItem, ProductItem) = (sheet, costItem, productItem);
        HudInfo = Port.Root.Insert(distanceIndex, UI_Hud_BuildingName.Create());
        Hud = Port.Root.Insert(distanceIndex, UI_Hud_Idle.Create());
        HudLock = Port.Root.Insert(distanceIndex, UI_Hud_Lock.Create());
        return this;
    }

    protected override void OnStart()
    {
        // The hub leaves out a building that the stage does not list.
        if (Sheet is null)
            Object.Active = false;
        else
            CheckUnLockModels();
    }
}
