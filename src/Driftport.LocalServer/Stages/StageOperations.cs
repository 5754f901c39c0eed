namespace Driftport.LocalServer;

/// <summary>Moving from one stage to the next.</summary>
public static class StageOperations
{
    [Operation]
    public static RewardData GotoNextPass(PlayerContext context)
    {
        var (system, cleared) = (context.Player.system, context.Sheet.Pass);
        context.Require(cleared.Next.Length > 0, "This is the last stage.");
        context.Require(system.CompleteQnum >= cleared.TargetQuestNum, "Finish this stage's quests first.");

        // Nothing is left behind. The reward is counted in this stage's income, so it comes before the move.
        Production.CollectAll(context, context.Sheet.Buildings);
        context.Granted.Clear();
        context.Grant(SharedData.Find(context.Tables.Draw_Pass, row => row.id, cleared.DrawPass).ItemNum);
        foreach (var building in context.Sheet.Buildings)
            building.Data.OverHeroID = null;

        system.Rank++;
        system.PassEffect = (int)Math.Min((long)system.PassEffect * Math.Max(cleared.PassEffect, 1), int.MaxValue);
        system.Range = [.. system.Range.Union([cleared.Planet])];
        Enter(context, context.Tables.FindPass(cleared.Next));
        return context.Reward();
    }

    /// <summary>Nobody leaves the last stage, so its planet is won as soon as its quests are done.</summary>
    [FollowUp]
    public static void HoldTheLastPlanet(PlayerContext context)
    {
        var (system, stage) = (context.Player.system, context.Sheet.Pass);
        if (stage.Next.Length == 0 && system.CompleteQnum >= stage.TargetQuestNum && !system.Range.Contains(stage.Planet))
            system.Range = [.. system.Range, stage.Planet];
    }

    internal static void Enter(PlayerContext context, Pass_Config stage)
    {
        var player = context.Player;
        (player.system.PassId, player.system.Scene, player.system.CompleteQnum) = (stage.ID, stage.Scene, 0);
        player.currentQuests =
            [.. NewPlayer.FirstQuests(context.Tables, stage).Select(id => new T_CurrentQuest { ID = id })];
        foreach (var building in context.Sheet.Buildings)
            (building.Data.StartTime, building.Data.Progress, building.Data.ProductNum) = (context.Now, 0, 0);
    }
}
