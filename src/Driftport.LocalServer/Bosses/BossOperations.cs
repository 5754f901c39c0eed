namespace Driftport.LocalServer;

/// <summary>The daily boss: the day's best damage, which is the client's word, its tiers and its ranking.</summary>
public static class BossOperations
{
    private const int ListedPlaces = 50;

    /// <summary>Keeps the damage if it is the day's best, and pays the tiers that it is the first to reach.</summary>
    [Operation]
    public static RewardData SaveBossDamageGetReward(PlayerContext context, double damage)
    {
        context.Require(double.IsFinite(damage) && damage >= 0 && Unlocks.IsOpen(context, FeatureIds.Boss));
        context.Require(context.Tables.Battle_System.BossIsOpen(context.Now), "The boss is resting just now.");

        var record = context.Player.bosses;
        var boss = BossRotation.IndexOn(context.Tables, context.Now);
        var reached = context.Tables.Draw_Boss
            .Where(row => row.Class == Rewards.BossDamage && record.BossDamage < row.Num[0] && row.Num[0] <= damage);
        context.Grant(reached.Select(tier => tier.ItemNum[boss]));
        if (damage > record.BossDamage)
            (record.BossDamage, record.BossDamage分数时间) = (damage, context.Now);
        return context.Reward();
    }

    [Operation]
    public static int BossRank(PlayerContext context) => RankOn(context, context.Now).OwnIndex;

    /// <summary>"Boss damage ranking".</summary>
    [Operation]
    public static RankPlayerData[] Boss伤害排行(PlayerContext context) =>
        RankOn(context, context.Now).Top(ListedPlaces);

    /// <summary>Mails the reward of a day that is over, by that day's ranking, and clears its damage.</summary>
    [CatchUp]
    public static void SettleDay(PlayerContext context)
    {
        var record = context.Player.bosses;
        var end = context.Tables.Battle_System.BossEnd(record.BossDamage分数时间);
        if (record.BossDamage <= 0 || context.Now < end)
            return;

        Mailbox.Send(context, new T_Mail
        {
            configid = SharedData.Find(context.Tables.Mail_Config, row => row.Type, MailType.boss战奖励邮件).id,
            time = end,
            boss排名 = RankOn(context, end).OwnIndex + 1,
        });
        record.BossDamage = 0;
    }

    private static Ranking RankOn(PlayerContext context, DateTime day)
    {
        var own = context.Player.bosses.BossDamage;
        return new Ranking(context, rival => rival.BossDamageOn(day), own > 0 ? own : null)
        {
            Troop = T_Troop.Adventure,
        };
    }
}
