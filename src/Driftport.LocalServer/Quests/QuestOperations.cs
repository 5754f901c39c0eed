/*
 * Claims go to the stage board, while the follow-up measures both boards, after adding the casino
 * shuttle quest to the stage slots once the casino is open.
 */
namespace Driftport.LocalServer;

/// <summary>Claiming stage quests, and keeping the progress of all quests true.</summary>
public static class QuestOperations
{
    [Operation]
    public static PlayerData GetNextQuest(PlayerContext context, int index)
    {
        QuestBoard.Of(context, inCasino: false).Claim(index);
        return context.Player;
    }

    [FollowUp]
    public static void MeasureQuests(PlayerContext context)
    {
        AddCasinoShuttle(context);
        QuestBoard.Of(context, inCasino: false).Measure();
        QuestBoard.Of(context, inCasino: true).Measure();
    }

    private static void AddCasinoShuttle(PlayerContext context)
    {
        const string Shuttle = SharedData.CasinoShuttleQuestId;
        var player = context.Player;
        if (Unlocks.IsCasinoOpen(context) && player.currentQuests.All(slot => slot.ID != Shuttle))
        {
            var target = context.Sheet.Quest(context.Tables.FindQuest(Shuttle)).TargetNum;
            // Progress starts at the target, so the quest counts as reached at once.
            // QuestBoard.Claim passes over it, so it keeps its slot and is not added twice.
            player.currentQuests = [.. player.currentQuests, new T_CurrentQuest { ID = Shuttle, Progress = target }];
        }
    }
}
