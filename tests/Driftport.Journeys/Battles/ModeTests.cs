/*
 * Covers the rules that set the arena, the boss and the roguelike apart from a normal battle.
 * Replies, the rival's id and the roguelike's setup are put in place first, because the battle
 * takes them up when it opens or ends. The tests then compare the units and the screen with that
 * setup and read the recorded requests to see what was reported. OpenRun prepares the run that the
 * roguelike tests share.
 */
using System.Text.Json;

namespace Driftport.Journeys.Battles;

public sealed class ModeTests
{
    [Fact]
    public void AHeroOnBothSidesOfTheArenaHasEachSidesOwnLevel()
    {
        using var game = GameDriver.Start(Saves.MidGame().WithTroop(T_Troop.Arena, "1001", "1002"));
        // The rival is made from the same player at level 33, so hero 1001 stands on both sides
        // and would show one level twice if the sides shared its data.
        game.Network.Answer("PvP", SparringRival.Of(game.Player, 33));
        game.Network.Answer("SetPvPResults", new PvPPEnd { playerData = game.Player, Change = [-10, 10] });
        Battle.PVPUid = 77;
        var battle = game.OpenBattle(BattleMode.pvp);

        Assert.Equal([15, 33], battle.AllUnits.Where(unit => unit.Config.ID == "1001").Select(unit => unit.Data.Lv));
        Assert.Equal(15, Game.Tables.FindUnit("1001").Data.Lv);
        // Nobody taps start here: the arena begins on its own, at double speed and without a
        // choice of auto.
        game.Until(() => battle.HasBegun);
        Assert.Equal(2, Clock.Scale);
        Assert.False(game.CanTap(battle.UI.m_Panel_BattleStart.m_Btn_Auto));

        game.Wait(1.5f);
        game.DecideFight(win: false);
        // The report holds the rival's id from PVPUid and whether the player won, written as JSON
        // text.
        Assert.Contains(new SentRequest("SetPvPResults", "[77,false]"), game.Network.Requests);
        Assert.Equal(2, battle.UI.m_victory.Index);
    }

    [Fact]
    public void ARefusedArenaOpponentLeavesAWayBack()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        // With no opponent there is no fight to end, so the back button must work as the way out.
        game.Network.Refuse("PvP");
        game.Tap(game.OpenBattle(BattleMode.pvp).UI.m_Btn_Back);
        game.UntilScene("SceneAdventure");
    }

    [Fact]
    public void ABossRisesALevelAndItsBattleEndsOnTheRewardForTheDamage()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var reward = new RewardData { playerData = game.Player, reward = [new Draw { id = ItemIds.Diamond, num = 4 }] };
        game.Network.Answer("SaveBossDamageGetReward", reward);
        var battle = game.OpenBattle(BattleMode.boss);
        var (boss, header) = (battle.Enemies[0], battle.UI.m_Panel_Player);
        game.StartFight();

        // The damage is health and 护盾 together, just enough to beat the boss once. It must then
        // stand at full health, one level above the ship's.
        boss.TakeDamage(boss.HpCurrent + boss.护盾, null);
        Assert.Equal($"Lv {game.Player.system.ShipLv + 1}", header.m_T_BossLv.Text);
        Assert.Equal((boss.HpCurrent, boss.HpCurrent), (header.m_Bar_Boss.Value, header.m_Bar_Boss.Max));
        // A boss battle ends on the reward even when the fight is lost, so m_n26 is checked here
        // and not the panel of a defeat.
        game.DecideFight(win: false);

        Assert.Single(battle.UI.m_n26.m_n5.Children);
        Assert.True(game.CanTap(battle.UI.m_n26.m_n9));
        // The parameters are parsed rather than compared as text, so the way a number is written
        // can't fail the test.
        Assert.Equal(
            [battle.BossDamage],
            System.Text.Json.JsonSerializer.Deserialize<double[]>(game.Network.Requests[^1].Parameters)!);
    }

    [Fact]
    public void TheRoguelikeFightsWithTheRunsLevelsHealthAndBuffs()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        var battle = OpenRun(game);

        // 1002 has a health rate of 0 and is left out, but its place stays empty and 1003 does not
        // move up.
        Assert.Equal(["1001", null, "1003", null, null], battle.TroopIds);
        Assert.All(battle.Heroes, unit => Assert.Equal((25, 2), (unit.Data.Lv, unit.Data.Star)));
        Assert.Equal(15, Game.Tables.FindUnit("1001").Data.Lv);
        Assert.Null(battle.Ship);

        game.Tap(battle.UI.m_Btn_StartBattle);
        // 1001 enters with a quarter of its health, 1003 with all of it, and so does the monster,
        // for which the run has no stored rate.
        Assert.Equal([0.25, 1, 1], battle.AllUnits.Select(unit => unit.HpCurrent / unit.BattleConfig.Hp));
        // The attack buff goes to both heroes and the 眩晕 buff to the monster, each as the last of
        // the unit's skills.
        Assert.Equal(
            [BuffFor("attack"), BuffFor("attack"), BuffFor("眩晕")],
            battle.AllUnits.Select(unit => unit.skills[^1].config.id));

        // Without skills nobody can heal or strike before the result, so the reported rates are
        // exact.
        battle.AllUnits.ToList().ForEach(unit => unit.skills.Clear());
        battle.Heroes[1].Die();
        game.DecideFight(win: true);
        Assert.True(Battle.RougeBattleWin);
        var sent = game.Network.Requests.Last(request => request.Method == "GetRougeBattleResult");
        var report = JsonSerializer.Deserialize<JsonElement>(sent.Parameters);
        // 1001 keeps its 0.25, 1003 has just died and the monster is beaten. 1002 took no part and
        // is missing from the report.
        Assert.Equal(
            """[{"id":"1001","hpRate":0.25},{"id":"1003","hpRate":0.0},{"id":"4001","hpRate":0.0}]""",
            report[0].GetString());
        Assert.True(game.CanTap(battle.UI.m_n26.m_Btn_Return));
    }

    [Fact]
    public void ARoguelikeBattleIsLeftWhenItsRunExpiresEvenInAPause()
    {
        using var game = GameDriver.Start(Saves.MidGame());
        OpenRun(game);
        game.StartFight();
        game.Tap(game.BattleScreen.m_Panel_BattleStart.m_Btn_Back);

        // The run lasts ten minutes, so eleven take it past its end while the battle is paused.
        game.Skip(TimeSpan.FromMinutes(11));

        game.UntilScene("SceneAdventure");
        Assert.Equal(1, Clock.Scale);
    }

    private static string BuffFor(string row) => Saves.Tables.BUFF_LEVEL.First(each => each.ID == row).BuffLv[0].buffId;

    /// <summary>A wounded, a fallen and a fresh hero against one monster, on a node that the run can fight.</summary>
    private static Battle OpenRun(GameDriver game)
    {
        game.Edit(context =>
        {
            var (player, run) = (context.Player, context.Player.rouges);
            run.OwnedHeroIds = ["1001", "1002", "1003"];
            // The ids are spread into a new list, so a later change to the troop can't alter the
            // heroes that the run owns.
            player.troops[T_Troop.Roguelike].troop = [.. run.OwnedHeroIds];
            run.ShelfLife = context.Now.AddMinutes(10);
            run.Buffs = [BuffFor("attack"), BuffFor("眩晕"), BuffFor(BUFF_LEVEL.LevelUp), BuffFor(BUFF_LEVEL.StarUp)];
            foreach (var (id, rate) in run.OwnedHeroIds.Zip([0.25, 0, 1]))
                player.rougeHeroes.First(hero => hero.ID == id).HpRate = rate;
            // A health rate left from the save would wound the monster, so its entry is removed
            // and it starts fresh.
            player.rougeHeroes = [.. player.rougeHeroes.Where(hero => hero.ID != "4001")];
        });
        Battle.RougeBattleConfig = Battle.RougeConvertToBattle(
            new() { Enemy = ["4001"], MaxTurn = 15 }, new() { lv = 5 });
        // The battle has to belong to a node within reach, so the first fight ahead of the start
        // is looked up instead of relying on a fixed index.
        Battle.RougeEventIndex = MapLattice.Ahead(MapLattice.Start)
            .First(index => Game.Instance.RougeMap.Node(Game.Tables, index).IsFight);
        return game.OpenBattle(BattleMode.rouge);
    }
}
