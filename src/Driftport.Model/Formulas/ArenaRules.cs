namespace Driftport.Model;

/// <summary>What both ends know of the arena.</summary>
public static class ArenaRules
{
    /// <summary>The diamonds for the next new choice of opponents. The last price holds from there on.</summary>
    public static int RerollPrice(this Battle_System rules, int rerolls) =>
        rules.PVP刷新钻石消耗[Math.Min(rerolls, rules.PVP刷新钻石消耗.Length - 1)];

    public static int TierOf(this Battle_System rules, int score) =>
        Array.FindLast(rules.竞技排行, tier => tier[1] <= score)?[0] ?? 0;

    /// <summary>A rival's hero, who has made every advance below its level.</summary>
    public static T_Hero RivalHero(SharedData tables, string id, int lv, int star) =>
        new() { ID = id, Lv = lv, Star = star, Target = tables.Advance_Config.Count(row => row.level < lv) };
}
