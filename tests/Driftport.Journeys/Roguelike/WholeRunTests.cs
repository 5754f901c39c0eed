/*
 * Plays the roguelike through RunPlayer and checks the saved run, the map and the battle at the
 * points where one hands over to the next. The first test clears three levels and goes through the
 * doors between them. The others start from prepared saves to look at the easy door, a new
 * account, and how wounds and buffs enter a fight. KindOf reads a node's event type for the tests
 * that choose by it.
 */
using static Driftport.Model.RougeEventType;

namespace Driftport.Journeys.Roguelike;

/// <summary>The roguelike played from its first node to its end.</summary>
public sealed class WholeRunTests
{
    private static Rouge Map => Rouge.Instance;

    [Fact]
    public void ARunLeadsFromTheAdventureOverEveryKindOfNodeToItsEnd()
    {
        using var game = GameDriver.Start(Saves.MidGame(), new() { Scene = "SceneAdventure" });
        var run = new RunPlayer(game);
        game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_Rouge);
        game.UntilScene("RougeBattleDesert");
        game.Wait(1);

        HashSet<RougeEventType> met = [];
        // The first level ends with one door and the second with two, so door 1 can only be tried
        // after the second level. The third level, cleared below, ends the run.
        foreach (var (door, scene) in ((int, string)[])[(0, "RougeBattleFrost"), (1, "RougeBattleEmber")])
        {
            ClearLevel();
            Assert.Equal((true, door == 1), (Map.DoorHud.Visible, Map.Door2Hud.Visible));
            run.GoThrough(door);
            Assert.Equal(scene, game.Scene);
        }

        ClearLevel();

        // The set is filled over all three levels, so a kind may be missing from one level as long
        // as another has it.
        Assert.Equal(Enum.GetValues<RougeEventType>(), met.Order());
        Assert.True(run.Screen.m_Panel_End.IsOnScreen);
        // Visiting the store from the end page must lead back to the end page and not to the plain
        // map.
        game.Tap(run.Screen.m_Btn_Store);
        game.Tap(run.Screen.m_Panel_RougeStore.m_Btn_Back);
        Assert.Equal("end", run.Screen.m_Function.Page);
        game.Tap(run.Screen.m_Btn_Back);
        game.UntilScene("SceneAdventure");
        Assert.False(Game.RougeGameStop);

        void ClearLevel()
        {
            // What has not been met yet comes first, and then whatever is no fight.
            while (Map.ActiveRougeEventNodes.MinBy(node => (met.Contains(KindOf(node)), KindOf(node))) is { } next)
            {
                met.Add(KindOf(next));
                run.Take(next);
                // The node just taken has to be the last one in the saved path, and the marker has
                // to have reached its tile.
                Assert.Equal(next.Index, game.Stored.rouges.Nodes[^1]);
                Assert.True(Vector3.Distance(Map.CurrentRougeNode.Tile.Position, Map.CurretEffect.Position) < 0.01f);
            }

            run.OpenChest();
        }
    }

    [Fact]
    public void TheEasyDoorLeadsElsewhereAndCanBeLeftShut()
    {
        var save = Saves.MidGame().InRun(2, MapLattice.Boss, RougeGameState.WaitChoicePass);
        using var game = GameDriver.Start(save, RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        game.Wait(1);

        // Knocking only opens the choice. Door 1 carries no easy mark, and closing its panel must
        // leave the run where it is, so that door 0 can still be taken.
        run.Knock(1);
        Assert.Equal("no", run.Screen.m_Panel_RougeChoice.m_Eazy.Page);
        game.Tap(run.Screen.m_Panel_RougeChoice.m_Btn_Close);
        run.GoThrough(0);

        Assert.Equal(("RougeBattleSpore", true), (game.Scene, Game.Instance.RougeConfig.Easy));
        Assert.Equal([1, 2], Map.ActiveRougeEventNodes.Select(node => node.Index));
    }

    [Fact]
    public void ANewAccountCanStartOnTheMapAndIsGreetedOnce()
    {
        var options = new DriverOptions { Settings = new() { LoginMode = NetworkManager.LoginMode.肉鸽场景 } };
        using var game = GameDriver.Start(Saves.New(), options);
        // The fight is played out instead of being decided, which is what lets the last check find
        // a wounded hero in the save.
        var run = new RunPlayer(game) { FightsHonestly = true };
        game.Tap(Game.Instance.DialoguePanel.m_Btn_Skip);
        game.Wait(1);

        run.Take(Map.RougeEventNodes[2]);

        Assert.Equal("RougeBattleDesert", game.Scene);
        // A greeting shown a second time after the return to the map would still be open here.
        Assert.False(Stage.HasModalWindow);
        Assert.Equal([2], game.Stored.rouges.Nodes);
        Assert.Contains(game.Stored.rougeHeroes, hero => hero.HpRate < 1);
    }

    [Fact]
    public void WoundsAndBuffsReachTheNextBattle()
    {
        var save = Saves.MidGame().Before(battle).With(player =>
        {
            player.rouges.Buffs = ["rift_attack_2", "rift_burn_1"];
            // Of the five crew members one is dead and four are at half health, so four should
            // take the field.
            Array.ForEach(player.rougeHeroes, hero => hero.HpRate = hero.ID == "1001" ? 0 : 0.5);
        });
        using var game = GameDriver.Start(save, RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        run.Open(battle);
        run.EnterBattle();
        game.StartFight();

        var fight = Battle.Instance;
        Assert.Equal(4, fight.Heroes.Count);
        // Health may not exceed the half that was carried over; the lower limit leaves room for
        // losses once the fight has started.
        Assert.All(fight.Heroes, hero => Assert.InRange(hero.HpCurrent / hero.BattleConfig.Hp, 0.3, 0.5));
        Assert.All(fight.Heroes, hero => Assert.Contains(hero.skills, skill => skill.config.id == "rift_attack_2"));
        Assert.All(fight.Enemies, foe => Assert.Contains(foe.skills, skill => skill.config.id == "rift_burn_1"));

        game.DecideFight(win: false);
        run.LeaveBattle(won: false);
        // A lost fight does not move the crew: it stands at the start again with no event open,
        // and all five members are saved with no health.
        Assert.Equal((MapLattice.Start, "no"), (Map.CurrentRougeNode.Index, run.Screen.m_Event.Page));
        Assert.Equal(5, game.Stored.rougeHeroes.Count(hero => hero.HpRate == 0));
    }

    [Fact]
    public void EveryBuffWithASkillTakesHoldWhenTheFightBegins()
    {
        string[] buffs =
        [
            .. Saves.Tables.BUFF_LEVEL.ExceptBy([BUFF_LEVEL.LevelUp, BUFF_LEVEL.StarUp], row => row.ID)
                .Select(row => row.BuffLv[^1].buffId),
        ];
        var save = Saves.MidGame().Before(boss).With(player => player.rouges.Buffs = buffs);
        using var game = GameDriver.Start(save, RunPlayer.OnTheMap);
        var run = new RunPlayer(game);
        run.Open(boss);
        run.EnterBattle();
        game.StartFight();

        var held = Battle.Instance.AllUnits.SelectMany(unit => unit.Buffs).Select(buff => buff.Config.ID);
        var leader = Battle.Instance.Heroes[0];
        // A buff counts as held if any unit on either side has it, since some act on the crew and
        // others on the foes.
        Assert.Empty(buffs.Except(held));
        // Measured against the leader's base sheet, so a buff that is merely listed without
        // changing the values would fail.
        Assert.True(leader.BattleConfig.Attack >= 1.35 * leader.Sheet.Base.Attack && leader.护盾 > 0);
    }

    private static RougeEventType KindOf(RougeEventNode node) => node.Event_Config!.RougeEventType;
}
