namespace Driftport.LocalServer;

/// <summary>The daily roguelike run as a whole: its start, its buffs, and the way from level to level.</summary>
public static class RunOperations
{
    /// <summary>Opens a player's first run. Later ones wait for the client, which must leave the old map.</summary>
    [CatchUp]
    public static void OpenFirstRun(PlayerContext context)
    {
        if (context.Player.rouges.ShelfLife == default)
            RefreshRouge(context);
    }

    /// <summary>Begins today's run, unless it has begun.</summary>
    [Operation]
    public static PlayerData RefreshRouge(PlayerContext context)
    {
        var run = context.Player.rouges;
        if (context.TurnDay(ref run.ShelfLife))
        {
            (run.Buffs, run.NeedChoiceBuffs, run.OwnedHeroIds) = ([], [], []);
            Enter(run, context.Tables.Rouge_Config[0].ID);
            RunCrew.Disband(context);
            RunCrew.Muster(context);
        }

        return context.Player;
    }

    [Operation]
    public static PlayerData ChoiceRougeBuff(PlayerContext context, int index)
    {
        RunBuffs.Take(context, context.At(LiveRun(context).NeedChoiceBuffs, index));
        return context.Player;
    }

    /// <summary>Opens the chest behind the boss. That of the last level ends the run.</summary>
    [Operation]
    public static RewardData GetRougePassReward(PlayerContext context)
    {
        var run = RunAt(context, RougeGameState.WaiReward);
        var level = LevelOf(context);
        context.Grant(level.ItemNum);
        run.State = level.Next.Length > 0 ? RougeGameState.WaitChoicePass : RougeGameState.GameOver;
        return context.Reward();
    }

    [Operation]
    public static PlayerData GotoNewRougePass(PlayerContext context, int index)
    {
        Enter(RunAt(context, RougeGameState.WaitChoicePass), context.At(LevelOf(context).Next, index));
        return context.Player;
    }

    internal static Rouge_Config LevelOf(PlayerContext context) =>
        context.Find(context.Tables.Rouge_Config, row => row.ID == context.Player.rouges.Pass);

    /// <summary>The run, which must be in a state and have no buff left to choose.</summary>
    internal static T_Rouge RunAt(PlayerContext context, RougeGameState state)
    {
        var run = LiveRun(context);
        context.Require(run.State == state && run.NeedChoiceBuffs.Length == 0);
        return run;
    }

    private static T_Rouge LiveRun(PlayerContext context)
    {
        context.Require(context.Now < context.Player.rouges.ShelfLife, "The Rift has shifted. That run is over.");
        return context.Player.rouges;
    }

    private static void Enter(T_Rouge run, int level) =>
        (run.Pass, run.State, run.Nodes, run.ShopBought) = (level, RougeGameState.Normal, [], []);
}
