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
}
