namespace Driftport.Model;

/// <summary>The casino.</summary>
public sealed class ActivityPass_Config : IRecord
{
    public string id = "";
    public string ActivityPassSkillClass = "";

    /// <summary>The slot machine.</summary>
    public int MainBuildingID;

    public string PassID = "";
    public SlotID SlotID;

    /// <summary>The price of one roll.</summary>
    public ItemNum Cost = new();

    public BuildingClass BuildingClass;
}
