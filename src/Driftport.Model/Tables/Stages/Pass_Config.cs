namespace Driftport.Model;

/// <summary>A stage, or the casino.</summary>
public sealed class Pass_Config : IRecord
{
    public string ID = "";
    public int Class;
    public string Next = "";
    public Language_Config Name = Language_Config.Empty;
    public PassType Type;
    public string Scene = "";

    /// <summary>One chain of quests for each slot of the quest list.</summary>
    public int[] QuestClass = [];

    public int RandomClass;
    public int TargetQuestNum;
    public int PassDataClass;
    public int[] Buildings = [];
    public int[] TargetBuildingLv = [];
    public int[] TargetAllBuildingLv = [];

    /// <summary>The overseer level from which each building runs by itself.</summary>
    public int[] TargetAutoLv = [];

    public double TargeHeroLv;
    public double TargetMoney;
    public int TargetBattle;
    public int FrontDialog;
    public int AfterDialog;
    public string Planet = "";
    public VisionName Vision;
    public string[] RaceName = [];
    public string DrawPass = "";

    /// <summary>Clearing the stage multiplies all output by this, unless it is 0.</summary>
    public int PassEffect;
}
