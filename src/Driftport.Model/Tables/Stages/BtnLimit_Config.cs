namespace Driftport.Model;

/// <summary>A feature button and when it opens.</summary>
public sealed class BtnLimit_Config : IRecord
{
    public string ID = "";
    public string Name = "";
    public RootUI RootUI;

    /// <summary>The path of child names from the root.</summary>
    public string[] UIName = [];

    public bool LockTouch;
    public bool PopUp;
    public string SelectPage = "";
    public Condition Condition;
    public string ConditionNum = "";
}
