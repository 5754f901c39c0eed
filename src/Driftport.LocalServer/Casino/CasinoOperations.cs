/*
 * Puts the casino's opening check in front of rules that mostly live elsewhere: collecting in
 * Production, upgrades in BuildingOperations and HeroOperations, quests in QuestBoard. The two
 * hero upgrades pass that check inside Overseer, the others call RequireOpen first. The rank road,
 * the slot machine and the skills are worked out here, with CasinoSheet supplying the due steps,
 * the pool and the next level.
 */
namespace Driftport.LocalServer;

/// <summary>Everything that is done in the casino. All of it is refused until the casino is open.</summary>
public static class CasinoOperations
{
    [Operation]
    public static PlayerData CasinoGainAll(PlayerContext context)
    {
        RequireOpen(context);
        Production.CollectAll(context, context.Sheet.CasinoBuildings);
        return context.Player;
    }

    [Operation]
    public static PlayerData CasinoBuildingUp(PlayerContext context, int configId, bool x1)
    {
        RequireOpen(context);
        // Passing only the casino's buildings keeps stage buildings from being upgraded through
        // this operation.
        return BuildingOperations.Upgrade(context, context.Sheet.CasinoBuildings, configId, x1);
    }

    [Operation]
    public static PlayerData CasinoHeroUp(PlayerContext context, string heroId) =>
        HeroOperations.LevelUp(context, Overseer(context, heroId));

    [Operation]
    public static PlayerData CasinoHeroOneUp(PlayerContext context, string heroId) =>
        HeroOperations.LevelUp(context, Overseer(context, heroId), atMost: 1);

    [Operation]
    public static PlayerData SaveCasinoHeroUpSelectMax(PlayerContext context, bool choice)
    {
        RequireOpen(context);
        context.Player.casinos.CasinoHeroUpSelectMax = choice;
        return context.Player;
    }

    [Operation]
    public static PlayerData SaveSlotCostSelect(PlayerContext context, bool choice)
    {
        RequireOpen(context);
        context.Player.casinos.SlotCostSelectMax = choice;
        return context.Player;
    }

    [Operation]
    public static PlayerData GetCasinoAdvBuff(PlayerContext context)
    {
        RequireOpen(context);
        var casino = context.Player.casinos;
        // Extend gets the expiry by reference and can move it in the saved record, while the
        // minutes it returns are stored beside it.
        casino.CasinoADVBuffMaxMinutes = Boosts.Extend(context, AdIds.CasinoBuff, ref casino.CasinoADVBuffShelfLife);
        return context.Player;
    }

    /// <summary>Grants every step of the rank road that is due.</summary>
    [Operation]
    public static RewardData GetCasinoRankRoad(PlayerContext context)
    {
        RequireOpen(context);
        var road = context.Sheet.Casino;
        var due = road.DueSteps(road.BadgePoints(context.Now));
        context.Require(due.Length > 0, "There is nothing to claim.");
        // The last due step becomes the mark of what has been claimed, and all the due steps are
        // paid together. The check above also ensures that there is a last one.
        context.Player.casinos.RankRoadGotNum = due[^1].id;
        context.Grant(due.SelectMany(step => step.ItemNum));
        return context.Reward();
    }

    /// <summary>Draws one outcome and pays all its prizes. For quests a triple stake is three rolls.</summary>
    [Operation]
    public static IntPlayerData RollCasinoSlot(PlayerContext context, bool x3)
    {
        RequireOpen(context);
        // The stake multiplies the cost, the prizes and the quest count, but there is one draw. At
        // a stake of 3, a prize of 10 pays 30 and the quest moves by 3.
        var stake = CasinoSheet.Stake(x3);
        context.Pay(context.Tables.Casino.Cost, stake);

        var pool = context.Sheet.Casino.Pool;
        // An outcome's chance is the weight of its first prize; weights on its other prizes play
        // no part.
        var outcome = context.Pick(pool, row => row.Draw[0].weight);
        foreach (var prize in outcome.Draw)
            context.Grant(prize.id, prize.num * stake);

        context.Count(QuestType.获取特殊建筑奖励x次, stake, inCasino: true);
        // The number returned is the outcome's position in the pool, so it must be looked up in
        // the same array that was drawn from.
        return new IntPlayerData { playerData = context.Player, Num = Array.IndexOf(pool, outcome) };
    }

    [Operation]
    public static PlayerData ActivitySkillLvUp(PlayerContext context, string skillId)
    {
        RequireOpen(context);
        var skill = context.Find(context.Player.activePassSkillLvs, record => record.SkillId == skillId);
        // NextLevel gives null at the top level. Otherwise its row holds both the price and the
        // level to set, so the level is not counted up here.
        var next = context.Sheet.Casino.NextLevel(skill);
        context.Require(next is not null, "That is at its highest level.");
        context.Pay(next.Item, next.Num);
        skill.Lv = next.level;
        return context.Player;
    }

    [Operation]
    public static PlayerData GetNextActivityQuest(PlayerContext context, int index, string activityId)
    {
        RequireOpen(context);
        context.Require(activityId == SharedData.CasinoId);
        QuestBoard.Of(context, inCasino: true).Claim(index);
        return context.Player;
    }

    /// <summary>
    /// Accepts only heroes of the casino type, so that other heroes cannot be levelled through the
    /// casino.
    /// </summary>
    private static HeroSteps Overseer(PlayerContext context, string heroId)
    {
        RequireOpen(context);
        context.Require(context.Tables.Hero_Config.Any(row => row.ID == heroId && row.Type == HeroType.赌场英雄));
        return context.Sheet.Steps(heroId);
    }

    private static void RequireOpen(PlayerContext context) =>
        context.Require(Unlocks.IsCasinoOpen(context), "The casino has not opened yet.");
}
