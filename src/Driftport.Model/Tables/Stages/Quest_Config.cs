namespace Driftport.Model;

/// <summary>A quest.</summary>
public sealed class Quest_Config : IRecord
{
    public string ID = "";
    public int Class;
    public bool Random;
    public bool Loop;
    public bool Rush;
    public bool ArrowMe;
    public bool ArrowTarget;
    public GoTarget GoTarget;
    public string GoTargetNum = "";
    public GoTarget2 GoTarget2;

    /// <summary>The building that the camera locks on: -1 leaves the camera, -2 frees it.</summary>
    public int LockBuilding;

    public PictureKey Icon;

    /// <summary>Played when the quest is claimed.</summary>
    public int Dialog;

    public Language_Config Name = Language_Config.Empty;
    public Language_Config Desc = Language_Config.Empty;
    public int Weight;
    public QuestType QuestType;
    public string TargetID = "";
    public double TargetNum1;
    public double TargetNum2;
    public string Reward = "";
    public double RewardNum1;
    public double RewardNum2;
}
