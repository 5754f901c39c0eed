/*
 * Takes battles from a saved game to their end and checks both the battle screen and what was
 * stored. Each test starts its own driver on an edited save, opens a battle and starts it. Fight
 * and FinishFight let the battle run its course, while DecideFight forces the result once
 * StartFight has been called. The battle, the clock's scale and the scene are reached through
 * statics, so several tests also check that these are back in order afterwards.
 */
namespace Driftport.Journeys.Battles;

public sealed class FightTests
{
    [Fact]
    public void AWinSavesTheTroopPaysWhatItShowsAndLeadsToTheNextBattle()
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(2).WithTroop(0, "1001", "1002"));
        var battle = game.OpenBattle();
        var rewards = battle.BattleReward!.ItemNum;
        // The expected stock is worked out before the fight, as what the player holds now plus the
        // amount in each reward. Read after the win, it would count the reward twice. The sum is
        // right as long as no item has two entries in the rewards.
        var expected = Array.ConvertAll(rewards, item => game.Stock(item.id) + item.num);
        // The save seats two heroes, so this tap puts 1003 in the third place. The stored troop
        // must show that after the win, which proves that the team was saved and not just shown.
        game.Tap(battle.UI.m_Panel_HeroList.CardOf(Game.Tables.FindUnit("1003")));

        Assert.True(game.Fight());

        // A fight may run the clock faster than 1, so this catches a speed that outlives its
        // battle.
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(["1001", "1002", "1003", null, null], game.Stored.troops[0].troop);
        Assert.Equal(expected, rewards.Select(item => game.Stock(item.id)));
        Assert.Equal(rewards.Length, battle.UI.m_n26.m_n5.Children.Count);
        game.Tap(battle.UI.m_n26.m_n9);
        // Both halves matter: the old battle has to be gone and the static instance has to hold
        // the battle after 2. Either alone could be true halfway through the change.
        game.Until(() => battle.IsDestroyed && Battle.Instance.BattleConfig is { id: 3 });
    }

    [Fact]
    public void ALossReportsNothingAndCanBeRetried()
    {
        // Nothing forces the result here. The mid-game team has to lose battle 60 by its own
        // strength, so a change to the balance or to that save can break this test.
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(60));
        var battle = game.OpenBattle(scene: "SceneBattleSpore");

        Assert.False(game.Fight());

        Assert.Equal(60, game.Stored.system.BattleId);
        // The stored battle would also stay at 60 if a report were sent and refused, so the
        // requests are counted as well.
        Assert.Equal(0, game.Network.Count("GotoNextBattlePass"));
        game.Tap(battle.UI.m_n27.m_n9);
        game.Until(() => battle.IsDestroyed && game.CanTap(game.BattleScreen.m_Btn_StartBattle));
        Assert.Equal("SceneBattleSpore", Director.SceneName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefeatAdvisesOnlyWhatThePlayerCanDoNow(bool shipIsBack)
    {
        using var game = GameDriver.Start(shipIsBack ? Saves.MidGame().AtBattle(8) : Saves.OnStage(2).AtBattle(1));
        var battle = game.OpenBattle();
        game.StartFight();
        game.DecideFight(win: false);

        var defeat = battle.UI.m_n27;
        Assert.True(defeat.m_n11.IsOnStage && defeat.m_n15.IsOnStage);
        // With the mid-game save one of m_n13 and m_n14 is enough; with the stage 2 save both must
        // be absent. The two checked on the line before must show in either case.
        Assert.Equal(shipIsBack, defeat.m_n13.IsOnStage || defeat.m_n14.IsOnStage);
    }

    [Fact]
    public void TheNextBattleIsFoughtInItsOwnCountryWhateverIsTappedMeanwhile()
    {
        // The first row with a scene other than SceneBattle marks the border. Starting at its id
        // minus one makes the win lead from one scene into another, which relies on ids that
        // follow the order of the rows.
        var border = Saves.Tables.Battle_Config.First(row => row.BattleScene != "SceneBattle");
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(border.id - 1));
        var victory = game.OpenBattle().UI.m_n26;
        game.StartFight();
        game.DecideFight(win: true);

        game.Tap(victory.m_n9);

        // Once the next battle has been chosen, the other button must be dead while the scene
        // changes, or a second tap could lead the player elsewhere.
        Assert.False(game.CanTap(victory.m_n8));
        game.UntilScene(border.BattleScene);
    }

    [Fact]
    public void AfterTheLastWinNoScreenPromisesAReward()
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(Saves.Tables.Battle_Config[^1].id));
        var victory = game.OpenBattle().UI.m_n26;
        game.StartFight();
        game.DecideFight(win: true);
        Assert.False(victory.m_n5.Visible);

        game.Tap(victory.m_n8);
        game.UntilScene(Game.Instance.AdventureSceneName);
        var map = game.Screen<UI_Panel_Adv>();
        Assert.False(map.m_Panel_RewarGuide.IsOnStage);
        // The last entry on the map is the battle just won, and its details must not list a reward
        // either.
        game.Tap(map.m_List_Battle.Children[^1]);
        Assert.Empty(map.m_Panel_BattleInfo.m_List_Reward.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastTurnCanStillBeWonAndIsOtherwiseALoss(bool strikeDown)
    {
        using var game = GameDriver.Start(Saves.MidGame());
        // The building battle reads its enemies from this static, so it has to be set before
        // OpenBattle. MaxTurn of 1 makes the first turn the last one.
        Battle.BuildingBattleConfig = new() { Enemy = ["4001"], EnemyLv = ["30"], EnemyStar = ["0"], MaxTurn = 1 };
        game.Network.Answer("UnlockBuildingByBattle", game.Player);
        var battle = game.OpenBattle(BattleMode.building);
        game.StartFight();

        // As a missile would, the blow lands just after the turn's count has run out.
        game.Until(() => battle.Turn > 1);
        // The turn count already stands above the limit here. A forced win must still count,
        // whereas a fight left to itself has to end as a loss.
        if (strikeDown)
            game.DecideFight(win: true);
        else
            game.FinishFight();

        Assert.Equal(strikeDown, battle.UI.m_n26.IsOnStage);
        Assert.Equal(!strikeDown, battle.UI.m_n27.IsOnStage);
        // The battle's own count has passed 1, but the label must stop at the limit and not read
        // 2/1.
        Assert.Equal("1/1", battle.UI.m_Panel_Player.m_T_Turn.Text);
    }

    [Fact]
    public void SpeedAndAutoAreKeptAndThePauseHoldsThenResumesOrLeaves()
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(14));
        var battle = game.OpenBattle();
        var (controls, confirm) = (battle.UI.m_Panel_BattleStart, Game.Instance.DoubleConfirm.Content);
        game.StartFight(auto: true);
        Assert.Equal(1.5f, Clock.Scale);
        game.Tap(controls.m_Btn_Speed2);
        Assert.True(game.Stored.system is { BattleSelectSpeed2: true, BattleSelectAuto: true });

        game.Tap(controls.m_Btn_Back);
        // Health is read after the pause has begun, so a blow that lands just before it can't
        // upset the comparison ten seconds later.
        var health = battle.enemyTotalHp;
        game.Wait(10);
        Assert.Equal(health, battle.enemyTotalHp);
        game.Tap(confirm.m_Btn_Return);
        // Resuming must bring back the chosen speed of 2, not the 1.5 that the fight started with.
        Assert.Equal(2, Clock.Scale);
        game.Until(() => battle.enemyTotalHp < health);

        game.Tap(controls.m_Btn_Back);
        game.Tap(confirm.m_Btn_Confirm);
        game.UntilScene("SceneAdventure");
        Assert.Equal(1, Clock.Scale);
        // The second battle has a screen of its own, so the controls are fetched again before
        // their kept choices are checked.
        controls = game.OpenBattle().UI.m_Panel_BattleStart;
        Assert.True(controls.m_Btn_Speed2.Selected && controls.m_Btn_Auto.Selected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAutoAnUltimateWaitsForItsButton(bool ofShip)
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(14));
        var battle = game.OpenBattle();
        var (caster, controls) = (ofShip ? battle.Ship! : battle.Heroes[^1], battle.UI.m_Panel_BattleStart);
        game.StartFight(auto: false);
        // Filling AP at once makes the ultimate ready in the first turn. If it is still full in
        // turn 2, nobody has cast it unasked.
        caster.AddAP(caster.maxAP);
        game.Until(() => battle.Turn == 2);
        Assert.True(caster.AP >= caster.maxAP);

        game.Tap(ofShip ? controls.m_Btn_ShipSkill : controls.ButtonOf(caster)!);
        // The cast is followed in two steps. First comes a sign that it has begun, the skill panel
        // for the ship or a hidden HUD for a hero; then the AP must be spent and the stage back on
        // its start page.
        game.Until(() => ofShip ? battle.UI.m_Panel_ShipSkill.IsOnStage : !caster.HUD!.Visible);
        game.Until(() => caster.AP < caster.maxAP && battle.UI.m_stage.Page == "start");

        Assert.Equal("no", (ofShip ? controls.m_Btn_ShipSkill.m_max : controls.ButtonOf(caster)!.m_Max).Page);
    }

    [Theory]
    [InlineData("SaveTroop")]
    [InlineData("GotoNextBattlePass")]
    public void ARefusedReportIsToldShowsNoRewardsAndLetsThePlayerLeave(string operation)
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(2));
        var battle = game.OpenBattle();
        // Tapping the card of a seated hero takes them out, so the team differs from the stored
        // one and there is a troop to save.
        game.Tap(battle.UI.m_Panel_HeroList.CardOf(battle.Heroes[0]));
        game.StartFight();
        // The refusal is set up before the win is decided, because the win is what sends the
        // reports. Whichever of the two is refused, the player must stay at battle 2.
        game.Network.Refuse(operation, "Not today.");
        game.DecideFight(win: true);

        Assert.Equal("Not today.", game.Toast);
        Assert.False(battle.UI.m_n26.IsOnStage);
        Assert.Equal(2, game.Stored.system.BattleId);
        game.Tap(battle.UI.m_n27.m_n8);
        game.UntilScene("SceneAdventure");
    }

    [Fact]
    public void TheFastestActFirstAndEqualsByTheirPlace()
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(2).WithTroop(0, "1001", "1002", "1003"));
        var battle = game.OpenBattle();
        var units = battle.AllUnits.ToArray();
        foreach (var (unit, speed) in units.Zip([1, 2, 2, 2, 3, 2]))
            unit.BattleConfig.Speed = speed;

        // Place 4 has speed 3 and goes first. Places 1, 2, 3 and 5 share speed 2 and keep their
        // order, and place 0 with speed 1 comes last.
        Assert.Equal([4, 1, 2, 3, 5, 0], battle.TurnOrder().Select(unit => Array.IndexOf(units, unit)));
    }

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 3, 4)]
    public void TheLineGivesWayOnTheLosingSideUpToTheEdge(bool heroesLose, int heroFront, int enemyFront)
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(14));
        var battle = game.OpenBattle();
        foreach (var unit in battle.AllUnits)
            unit.skills.Clear();
        // With the skills gone nobody can deal damage, so the single point taken on the next line
        // alone decides which side is losing.
        game.StartFight();
        battle.Side(heroesLose)[0].TakeDamage(1, null);

        game.Until(() => battle.Turn == 5);

        // The two fronts stay on neighbouring columns: 1 and 2 when the heroes give way, 3 and 4
        // when the enemies do.
        Assert.Equal((heroFront, enemyFront), (battle.Heroes[0].gridPosition.X, battle.Enemies[0].gridPosition.X));
        // Even with the line pushed to the edge, the centre of each HUD must stay between 60 and
        // 660 across the screen.
        Assert.All(battle.AllUnitsNoShip, unit => Assert.InRange(unit.HUD!.ScreenBounds.Center.X, 60, 660));
    }
}
