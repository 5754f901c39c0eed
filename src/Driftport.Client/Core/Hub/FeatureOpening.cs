namespace Driftport.Client.Core;

/// <summary>When a locked feature opens, as its button can say it: at a later stage, or after quests of this one.</summary>
/// <param name="Page">"stage", or "quest" or "quests" for the quests still ahead on the present stage.</param>
/// <param name="Number">The stage's number, or how many quests are still ahead, the one that opens it included.</param>
public readonly record struct FeatureOpening(string Page, int Number)
{
    /// <summary>Null when it cannot be said: the stage is this one or behind it, or the quest is not ahead.</summary>
    public static FeatureOpening? Of(BtnLimit_Config limit)
    {
        var tables = Game.Tables;
        var here = Array.IndexOf(tables.Pass_Config, Game.Instance.PassConfig) + 1;
        if (limit.Condition == Condition.通关数量解锁)
            return limit.StagesToClear is { } cleared ? AtStage(cleared + 1) : null;

        if (Array.Find(tables.Quest_Config, row => row.ID == limit.ConditionNum) is not { } quest)
            return null;

        var stage = Array.FindIndex(tables.Pass_Config, row => row.QuestClass.Contains(quest.Class)) + 1;
        return stage == here ? InQuests(quest) : AtStage(stage);

        FeatureOpening? AtStage(int number) => number > here ? new("stage", number) : null;
    }

    private static FeatureOpening? InQuests(Quest_Config quest)
    {
        if (Game.Instance.CurrentQuests.Find(current => current.Config.Class == quest.Class) is not { } current)
            return null;

        var chain = Array.FindAll(Game.Tables.Quest_Config, row => row.Class == quest.Class);
        var ahead = Array.FindIndex(chain, row => row.ID == quest.ID)
            - Array.FindIndex(chain, row => row.ID == current.Config.ID) + 1;
        return ahead switch
        {
            < 1 => null,
            1 => new("quest", 1),
            _ => new("quests", ahead),
        };
    }
}
