namespace Driftport.LocalServer;

/// <summary>Recruiting heroes from a pool.</summary>
public static class HeroDraws
{
    /// <summary>Stands where a currency would, for the ten draws that a video pays for.</summary>
    private const string Video = "AdvDraw10";

    /// <summary>Answers with one entry for each draw, in the order in which the cards are turned.</summary>
    [Operation]
    public static RewardData DrawHero(PlayerContext context, string itemId, int count, string selectStore)
    {
        var pool = context.Find(context.Tables.HeroStoreConfig, row => row.DrawID == selectStore);
        context.Require((itemId, count) is (ItemIds.DrawTicket or ItemIds.Diamond, 1 or 10) or (Video, 10));
        if (itemId == Video)
            AdCounters.Spend(context, AdIds.Draw10);
        else
            context.Pay(itemId, count * (itemId == ItemIds.DrawTicket ? pool.Price : pool.Price1));

        for (var i = 0; i < count; i++)
            context.Grant(NextCard(context, pool), 1);

        context.Count(QuestType.指定次数招募英雄, count);
        return new RewardData { playerData = context.Player, reward = [.. context.Granted] };
    }

    private static string NextCard(PlayerContext context, HeroStoreConfig pool)
    {
        var number = ++context.Player.system.DrawHeroCount;
        var guarantee = SharedData.Find(context.Player.certains, record => record.DrawID, pool.DrawID);
        if (++guarantee.CurrentCertain >= pool.CertainNum)
        {
            guarantee.CurrentCertain = 0;
            return context.Pick(pool.CertainDraw).id;
        }

        var steered = Array.Find(context.Tables.Player_Config, row => row.Count == number);
        return steered?.ForceDrawItemID ?? context.Pick(pool.DrawID).id;
    }
}
