/*
 * Opens features step by step as the player advances. The three follow-ups look only at what is
 * still closed or missing and set it open when its table row's condition holds, so repeating them
 * changes nothing already granted. Stage conditions all go through HasCleared, while buttons tied
 * to a quest use IsBehind. The casino is an activity with a fixed id, which OpenCasino can unlock
 * before OpenActivities would.
 */
using System.Globalization;

namespace Driftport.LocalServer;

/// <summary>What progress opens: feature buttons, avatars and activities. Nothing ever closes again.</summary>
public static class Unlocks
{
    /// <summary>
    /// Asks IsDue as well as the record, so the casino counts as open from the moment it is due,
    /// even before OpenActivities has marked it.
    /// </summary>
    public static bool IsCasinoOpen(PlayerContext context) => CasinoRecord(context).Unlock
        || IsDue(context, SharedData.Find(context.Tables.Activity_Config, row => row.ID, SharedData.CasinoId));

    /// <summary>Opens the casino ahead of its time. No request leads here.</summary>
    public static void OpenCasino(PlayerContext context)
    {
        // An open casino keeps its first startTime. OpenActivities passes over the record from now
        // on, so endTime stays as it was.
        if (CasinoRecord(context) is { Unlock: false } record)
            (record.Unlock, record.startTime) = (true, context.Now);
    }

    public static bool IsOpen(PlayerContext context, string buttonId) =>
        context.Player.btnLimits.Any(record => record.id == buttonId && record.Open);

    [FollowUp]
    public static void OpenButtons(PlayerContext context)
    {
        // A closed button without a table row drops out of the join and stays closed.
        var closed = context.Player.btnLimits.Where(record => !record.Open)
            .Join(context.Tables.BtnLimit_Config, record => record.id, row => row.ID, (record, row) => (record, row));
        foreach (var (record, row) in closed)
        {
            record.Open = row.Condition == Condition.通关数量解锁
                ? HasCleared(context, row.ConditionNum)
                : IsBehind(context, context.Tables.FindQuest(row.ConditionNum));
        }

        // Tested on each run, not just when the button opens, so a save whose button was open
        // already loses the limit too.
        if (IsOpen(context, FeatureIds.Ship))
            context.Player.system.StarShipLimit = false;
    }

    [FollowUp]
    public static void OpenFaces(PlayerContext context)
    {
        var system = context.Player.system;
        // Unlock kinds not named here have no condition, so their faces are granted at once.
        var earned = context.Tables.Face_Config.Where(row => !system.FacesUnlock.Contains(row.id) && row.Unlock switch
        {
            Unlock.通关关卡数量解锁 => HasCleared(context, row.Num),
            Unlock.获得指定id的角色解锁 => context.Sheet.Owns(context.Tables.FindHero(row.Num)),
            _ => true,
        });
        system.FacesUnlock = [.. system.FacesUnlock, .. earned.Select(row => row.id)];
    }

    [FollowUp]
    public static void OpenActivities(PlayerContext context)
    {
        foreach (var row in context.Tables.Activity_Config)
        {
            var record = SharedData.Find(context.Player.activitys, activity => activity.id, row.ID);
            if (record.Unlock || !IsDue(context, row))
                continue;
            record.Unlock = true;
            record.startTime = context.Now;
            // With a RushTime of 48 the end is two days after opening. At 0 it stays the default
            // date.
            record.endTime = row.RushTime > 0 ? context.Now.AddHours(row.RushTime) : default;
        }
    }

    private static T_Activity CasinoRecord(PlayerContext context) =>
        SharedData.Find(context.Player.activitys, activity => activity.id, SharedData.CasinoId);

    /// <summary>
    /// The stage count is needed in both cases. The date is parsed only when that is met and the
    /// row does not open by stages alone.
    /// </summary>
    private static bool IsDue(PlayerContext context, Activity_Config row) =>
        HasCleared(context, row.UnlockNum)
        && (row.ActivityUnlockCondition == ActivityUnlockCondition.通关数量解锁
            || context.Now >= DateTime.Parse($"{row.StartData} {row.StartTime}", CultureInfo.InvariantCulture));

    private static bool HasCleared(PlayerContext context, string stages) =>
        context.Player.system.Rank >= int.Parse(stages, CultureInfo.InvariantCulture);

    /// <summary>The quest was claimed, or its stage was left without it, which must lock nothing.</summary>
    private static bool IsBehind(PlayerContext context, Quest_Config quest)
    {
        var (stages, quests) = (context.Tables.Pass_Config, context.Tables.Quest_Config);
        // A class found in no stage gives -1, which counts as behind.
        var itsStage = Array.FindIndex(stages, stage => stage.QuestClass.Contains(quest.Class));
        var currentStage = Array.IndexOf(stages, context.Sheet.Pass);
        if (itsStage != currentStage)
            return itsStage < currentStage;

        var current = context.Player.currentQuests
            .Select(slot => context.Tables.FindQuest(slot.ID))
            .FirstOrDefault(row => row.Class == quest.Class);
        // A chain without a slot is finished. Otherwise table order decides: with the slot at row
        // 14, the quest at row 12 is behind, but the one at row 14 is not.
        return current is null || Array.IndexOf(quests, current) > Array.IndexOf(quests, quest);
    }
}
