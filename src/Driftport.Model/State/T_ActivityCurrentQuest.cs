namespace Driftport.Model;

/// <summary>A current casino quest.</summary>
public sealed class T_ActivityCurrentQuest : QuestRecord
{
    public string ActivityID = null!;
}
