namespace Driftport.Model;

/// <summary>An activity and when it opens.</summary>
public sealed class Activity_Config : IRecord
{
    public string ID = "";
    public string Name = "";
    public ActivityUnlockCondition ActivityUnlockCondition;
    public string UnlockNum = "";
    public string StartData = "";
    public string StartTime = "";

    /// <summary>Hours for which it runs, or 0 for ever.</summary>
    public int RushTime;
}
