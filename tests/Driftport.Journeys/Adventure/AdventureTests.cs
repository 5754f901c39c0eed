/*
 * Plays the adventure screen through GameDriver: reaching it, winning a battle, following quests,
 * previewing enemies and watching the troop march. A test prepares a save, starts the game, taps
 * widgets and waits for a scene or a condition before it checks anything. After a scene change the
 * screen is looked up again instead of reusing the earlier object.
 */
namespace Driftport.Journeys.Adventure;

public sealed class AdventureTests
{
    /// <summary>
    /// Shared with the idle loot, arena and boss tests. Variants are made with a with-expression,
    /// which copies the options and leaves this instance as it is.
    /// </summary>
    internal static readonly DriverOptions InAdventure = new() { Scene = "SceneAdventure" };

    [Fact]
    public void TheBaseLeadsToTheAdventureAndBack()
    {
        using var game = GameDriver.Start(Saves.OnStage(2));
        game.Tap(game.Screen<UI_Panel_Main>().m_Btn_Battle);
        game.UntilScene("SceneAdventure");

        // Nothing has been won: no patrol yet, and the other modes are locked.
        var ui = game.Screen<UI_Panel_Adv>();
        Assert.All<Widget>([ui.m_Btn_AdvItem, ui.m_Btn_PvP, ui.m_Btn_Rouge], each => Assert.False(game.CanTap(each)));
        // Just over a minute, long enough for a running patrol to ask for its first roll.
        game.Wait(61);
        Assert.Equal(0, game.Network.Count("RollAdvIdle"));

        game.Tap(ui.m_Btn_Back);
        game.UntilScene("Pass_2");
    }

    [Fact]
    public void TheFirstWinMovesTheRoadOnAndStartsThePatrol()
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(1), InAdventure);
        // Opening the team editor and going back must not count as a win: after the single fight
        // below, the road has to stand at "Dust Flats 2".
        game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_TeamEdit);
        game.UntilScene("SceneBattle");
        game.Tap(game.BattleScreen.m_Btn_Back);
        game.UntilScene("SceneAdventure");

        game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_GoBattle);
        game.UntilScene("SceneBattle");
        Assert.True(game.Fight());
        game.Tap(game.BattleScreen.m_n26.m_n8);
        game.UntilScene("SceneAdventure");

        var ui = game.Screen<UI_Panel_Adv>();
        game.Tap(ui.m_Btn_AdvItem);
        Assert.Equal(("Dust Flats 2", "idleReward"), (ui.m_Btn_GoBattle.m_T_BattleName.Text, ui.m_function.Page));
    }

    [Theory]
    [InlineData("s3_crew1")]
    [InlineData("s3_crew7")]
    public void TheQuestsForWinsAndForTheQuickRewardLeadHereAndAreCounted(string quest)
    {
        var save = Saves.Built(3)
            .AtBattle(5)
            .With(player => player.currentQuests[1] = new() { ID = quest });
        using var game = GameDriver.Start(save);
        var follower = new QuestFollower(game);
        // The quest must start unfinished, or following it would prove nothing.
        Assert.False(Game.Instance.CurrentQuests[1].Check());

        follower.FinishQuest(1);

        Assert.Equal([quest], follower.Claimed);
    }

    /// <summary>
    /// The road shows five stops, starting two before the next battle where there is room: 10 gives
    /// 8 to 12. At the start it is held at 1, so 2 gives 1 to 5, and near the end 60 gives 57 to
    /// 61. The last value is the battle that the reward text must name: 5 when the next is 2, but
    /// 10 and 60 for themselves.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 5)]
    [InlineData(10, 8, 10)]
    [InlineData(60, 57, 60)]
    public void TheRoadSurroundsTheNextBattleAndPointsAtTheNextTickets(int next, int first, int guided)
    {
        using var game = GameDriver.Start(Saves.MidGame().AtBattle(next), InAdventure);
        var ui = game.Screen<UI_Panel_Adv>();

        var road = ui.m_List_Battle.Children.Cast<UI_Btn_Battle>().Select(stop => stop._currentBattleConfig!.id);
        Assert.Equal(Enumerable.Range(first, 5), road);
        Assert.Contains(Saves.Tables.FindBattle(guided).name, ui.m_Panel_RewarGuide.m_T_Reward.Text);
    }

    [Fact]
    public void ThePreviewShowsEachBattlesEnemiesAndLeavesTheTemplatesAlone()
    {
        using var game = GameDriver.Start(Saves.MidGame(), InAdventure);
        var ui = game.Screen<UI_Panel_Adv>();
        var info = ui.m_Panel_BattleInfo;
        // ToList takes the levels now. A lazy query would read the table again at the comparison,
        // and a level overwritten by the preview would go unnoticed.
        var levels = Game.Tables.Heroes.Select(unit => unit.Data.Lv).ToList();

        game.Tap(ui.m_List_Battle.Children[2]);
        var firstModel = info.m_1.m_Spine_Hero.Model!;
        Assert.Equal((true, false), (info.m_4.Visible, info.m_5.Visible));
        Assert.Equal($"Lv {Saves.Tables.FindBattle(7).EnemyLv[0]}", info.m_1.m_T_Lv.Text);
        game.Tap(info.m_Btn_Close);

        // A second preview with fewer enemies must hide what the first one filled and destroy its
        // model, not just replace the reference.
        game.Tap(ui.m_List_Battle.Children[0]);
        Assert.Equal((true, false), (info.m_3.Visible, info.m_4.Visible));
        Assert.True(firstModel.IsDestroyed);
        Assert.Equal(levels, Game.Tables.Heroes.Select(unit => unit.Data.Lv));
        game.TapOutside();
        Assert.Equal("normal", ui.m_function.Page);
    }

    [Fact]
    public void WithoutATroopTheFirstFiveHeroesMarch()
    {
        // No hero ids are given, so the troop is empty.
        using var game = GameDriver.Start(Saves.MidGame().WithTroop(0), InAdventure);
        var plane = Director.Find<InfinitePlane>()!;
        Assert.Equal(Game.Instance.Heroes.Take(5), plane.TeamHeroes);
        Assert.Equal(5, plane.TeamModel.Count);
    }

    [Fact]
    public void TheTroopMeetsItsEnemiesOnScreenAndMarchesOn()
    {
        // The empty place in the middle is skipped, and the order of the troop is kept rather than
        // sorted by id.
        using var game = GameDriver.Start(Saves.MidGame().WithTroop(0, "1003", null, "1001"), InAdventure);
        var plane = Director.Find<InfinitePlane>()!;
        Assert.Equal(["1003", "1001"], plane.TeamHeroes.Select(hero => hero.Config.ID));
        Assert.Equal(2, plane.EnemyModel.Count);
        // Looks up the model and its position at each call, so it follows the enemy as it moves.
        float EnemyX() => MathUtils.WorldToCanvasPosition(plane.EnemyModel[0].Object.Position).X;

        // Two rounds show that the cycle starts again: the enemy stands near the middle of the
        // canvas while fighting and is back beyond 900 once the fight ends.
        for (var round = 0; round < 2; round++)
        {
            game.Until(() => plane._battleing, 10);
            Assert.InRange(EnemyX(), 450, 660);
            game.Until(() => !plane._battleing, 4);
            Assert.True(EnemyX() > 900);
        }
    }
}
