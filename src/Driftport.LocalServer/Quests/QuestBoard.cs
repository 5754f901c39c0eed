/*
 * Works on one of two slot arrays of the player, chosen by a flag when the board is made. Count
 * adds up deeds as they happen, Measure overwrites progress that can be read from the player's
 * state, and Claim pays a slot and moves its chain on. A board keeps no progress of its own; it
 * all lives in the player's records.
 */
namespace Driftport.LocalServer;

/// <summary>The current quests of the stage or of the casino, slot by slot.</summary>
public sealed class QuestBoard
{
    private readonly PlayerContext _context;
    private readonly bool _inCasino;

    private QuestBoard(PlayerContext context, bool inCasino)
    {
        _context = context;
        _inCasino = inCasino;
    }

    private PlayerData Player => _context.Player;
    private QuestRecord[] Slots => _inCasino ? Player.activityCurrentQuests : Player.currentQuests;

    public static QuestBoard Of(PlayerContext context, bool inCasino) => new(context, inCasino);

    /// <summary>Pays a complete quest, and puts the next of its chain in its slot.</summary>
    public void Claim(int index)
    {
        var slot = _context.At(Slots, index);
        if (slot.ID == SharedData.CasinoShuttleQuestId)
            return;

        var quest = SheetOf(slot);
        // A quest about a state is judged by its value now, not by the one last stored in the
        // slot; the others have no standing value and use their count.
        _context.Require(quest.Check(quest.StandingProgress ?? slot.Progress), "That quest is not complete yet.");
        _context.Grant(quest.Config.Reward, quest.RewardNum);
        if (_inCasino)
            Player.casinos.CompleteQnum++;
        else
            Player.system.CompleteQnum++;

        // The next quest reuses the same record, so other slots keep their index. At the end of a
        // chain the slot is removed, and later indexes move down by one.
        if (quest.Next is { } next)
            (slot.ID, slot.Progress) = (next.ID, 0);
        else if (_inCasino)
            Player.activityCurrentQuests = [.. Player.activityCurrentQuests.Where(other => other != slot)];
        else
            Player.currentQuests = [.. Player.currentQuests.Where(other => other != slot)];
    }

    internal void Count(QuestType deed, double amount, string? itemId = null)
    {
        foreach (var slot in Slots.Where(slot => slot.ID != SharedData.CasinoShuttleQuestId))
        {
            var quest = _context.Tables.FindQuest(slot.ID);
            // Without an item id, a deed counts for quests of its type whatever their target.
            if (quest.QuestType == deed && (itemId is null || quest.TargetID == itemId))
                slot.Progress = Math.Min(slot.Progress + amount, double.MaxValue);
        }
    }

    /// <summary>Measures the quests that ask for a state of affairs.</summary>
    internal void Measure()
    {
        foreach (var slot in Slots)
            slot.Progress = SheetOf(slot).StandingProgress ?? slot.Progress;
    }

    private QuestSheet SheetOf(QuestRecord slot) => new(_context.Sheet, _context.Tables.FindQuest(slot.ID), _inCasino);
}
