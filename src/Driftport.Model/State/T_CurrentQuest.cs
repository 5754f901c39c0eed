namespace Driftport.Model;

/// <summary>A current stage quest.</summary>
public sealed class T_CurrentQuest : QuestRecord;
