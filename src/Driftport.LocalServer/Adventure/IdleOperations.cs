namespace Driftport.LocalServer;

/// <summary>The idle adventure: each completed cycle adds to a pile, which the player claims.</summary>
/// <remarks>The banked <c>IdleProgress</c> is always whole: the cycles that are in the pile.</remarks>
public static class IdleOperations
{
    private const int QuickRewardCycles = 2 * 60 * 60 / IdleCycles.Seconds;

    /// <summary>The crew starts patrolling when the first battle has been won.</summary>
    [FollowUp]
    public static void BeginIdling(PlayerContext context)
    {
        var system = context.Player.system;
        if (system.Idlebegin || system.BattleId <= context.Tables.Battle_Config[0].id)
            return;

        system.Idlebegin = true;
        system.IdleStart = system.IdleReward = context.Now;
    }

    [Operation]
    public static PlayerData RollAdvIdle(PlayerContext context)
    {
        var (player, system) = (context.Player, context.Player.system);
        context.Require(system.Idlebegin);

        var limit = IdleCycles.Limit(context.Sheet.GainLimit);
        var progress = IdleCycles.Progress(system, context.Now, limit);
        var cycles = IdleCycles.Unrolled(system, progress);
        system.IdleProgress += cycles;

        // Time spent at the cap is lost; below it the running cycle carries on.
        system.IdleStart = progress >= limit ? context.Now : system.IdleStart.AddSeconds(cycles * IdleCycles.Seconds);
        var pile = player.advIdles.Select(entry => new Draw { id = entry.ID, num = entry.Num });
        player.advIdles =
        [
            .. Rewards.TidyItems([.. pile, .. Yield(context, cycles)])
                .Select(entry => new T_AdvIdle { ID = entry.id, Num = entry.num }),
        ];
        return player;
    }

    [Operation]
    public static RewardData GainAdvIdle(PlayerContext context)
    {
        var player = RollAdvIdle(context);
        context.Require(player.advIdles.Any(entry => entry.Num >= 1), "There is no patrol loot yet.");
        foreach (var entry in player.advIdles)
            context.Grant(entry.ID, entry.Num);

        player.advIdles = [];
        player.system.IdleProgress = 0;
        player.system.IdleReward = context.Now;
        return context.Reward();
    }

    [Operation]
    public static RewardData GainTwoHoursAdvIdle(PlayerContext context)
    {
        context.Require(context.Player.system.Idlebegin);
        AdCounters.Spend(context, AdIds.AdvIdle);
        foreach (var entry in Yield(context, QuickRewardCycles))
            context.Grant(entry);

        context.Count(QuestType.使用指定次数的快速挂机);
        return context.Reward();
    }

    /// <summary>What some cycles bring at the current battle: experience, steady items and lucky finds.</summary>
    private static IEnumerable<Draw> Yield(PlayerContext context, int cycles)
    {
        if (cycles == 0)
            yield break;

        var battle = context.Tables.FindBattle(context.Player.system.BattleId);
        var loot = SharedData.Find(context.Tables.Draw_Idle, row => row.id, battle.IdleReward);
        yield return new Draw { id = ItemIds.Experience, num = battle.IdleAllExp * cycles };
        foreach (var item in loot.ItemNum)
            yield return new Draw { id = item.id, num = item.num * cycles };

        for (var cycle = 0; cycle < cycles; cycle++)
        {
            if (context.Random.Next(100) < loot.weight)
                yield return context.Pick(loot.Draw);
        }
    }
}
