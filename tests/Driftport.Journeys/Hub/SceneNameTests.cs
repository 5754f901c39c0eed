/*
 * Checks values that the hub derives from the player's state and the server's date. One test moves
 * the player between battles and reads the scene names; the other crosses midnight and compares
 * the boss and the rift map.
 */
namespace Driftport.Journeys.Hub;

/// <summary>What the hub reads off the state and the date: where each mode plays, and today's boss.</summary>
public sealed class SceneNameTests
{
    private static Game Hub => Game.Instance;

    [Fact]
    public void TheScenesFollowTheNextBattleAndHaveDefaults()
    {
        using var game = GameDriver.Start(Saves.OnStage(1));
        var far = Array.Find(Game.Tables.Battle_Config, row => row.BattleScene != "SceneBattle")!;

        game.Player.system.BattleId = far.id;
        Assert.Equal((far.AdventureScene, far.BattleScene), (Hub.AdventureSceneName, Hub.NormalBattleSceneName));
        game.Player.system.BattleId = -1;
        Assert.Equal(("SceneAdventure", "SceneBattle"), (Hub.AdventureSceneName, Hub.NormalBattleSceneName));
    }

    [Fact]
    public void AtMidnightTheNextBossComesWhileTheMapStays()
    {
        using var game = GameDriver.Start(Saves.OnStage(1));
        var (bosses, map) = (Game.Tables.Battle_Boss, Hub.RougeMapChoice);
        // Whole days since the server's start pick the boss, wrapping around the table: with 7
        // bosses, day 16 gives index 2 and day 17 index 3.
        var days = (MiniGameServer.Utc.Date - UITools.ParseToDateTime(Game.Tables.Player_Server.Time)).Days;

        // Stops one second before midnight, so the two-second wait crosses it.
        game.Skip(MiniGameServer.Utc.Date.AddDays(1) - MiniGameServer.Utc - TimeSpan.FromSeconds(1));
        Assert.Same(bosses[days % bosses.Length], Hub.BossConfig);
        game.Wait(2);

        Assert.Same(bosses[(days + 1) % bosses.Length], Hub.BossConfig);
        Assert.Equal(map, Hub.RougeMapChoice);
        Hub.RefreshTodayRougeGame();
        Assert.NotEqual(map, Hub.RougeMapChoice);
    }
}
