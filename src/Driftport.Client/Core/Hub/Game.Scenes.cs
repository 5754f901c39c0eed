namespace Driftport.Client.Core;

// Which scene each mode plays in, and what the date decides: the boss and the roguelike map.
public sealed partial class Game
{
    private DailyMap _map = null!;

    /// <summary>Shifts the rotation of the daily bosses.</summary>
    public static int Boss序号偏离值 { get; set; }

    public string AdventureSceneName => NextBattle?.AdventureScene is [_, ..] scene ? scene : "SceneAdventure";

    public string NormalBattleSceneName => NextBattle?.BattleScene is [_, ..] scene ? scene : "SceneBattle";

    public string RougeSceneName => _map.SceneName;

    public string PvPSceneName => Tables.Battle_System.PVP战斗场景;

    public string EditSceneName => Tables.Battle_System.战斗编队场景;

    public int TodayBossIndex => BossRotation.IndexOn(Tables, MiniGameServer.Utc, Boss序号偏离值);

    public Battle_Boss BossConfig => Tables.Battle_Boss[TodayBossIndex];

    /// <summary>The current level of the roguelike.</summary>
    public int RougePassID => Player.rouges.Pass;

    /// <summary>The seed of every draw of each node of the roguelike map.</summary>
    public IReadOnlyList<int> RougeMapChoice => _map.Seeds;

    public Rouge_Config RougeConfig => _map.Config;

    /// <summary>The floors of today's variant of the level.</summary>
    public Rouge_ConfigData[] RougeConfigData => _map.Floors;

    /// <summary>Today's map of the current level.</summary>
    public DailyMap RougeMap => _map;

    private static Battle_Config? NextBattle =>
        Array.Find(Tables.Battle_Config, row => row.id == Player.system.BattleId);

    public void GenerateRougeMapChoiceList() =>
        _map = _map with { Seeds = DailyMap.NodeSeeds(MiniGameServer.Utc, Player.uid, RougePassID) };

    /// <summary>Derives today's map of the current level. It then stays, also past midnight.</summary>
    public void RefreshTodayRougeGame() => _map = DailyMap.Derive(Tables, MiniGameServer.Utc, Player.uid, RougePassID);
}
