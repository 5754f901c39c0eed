/*
 * Plays the arena through the game's own screens: setting a defence, choosing and beating a rival,
 * re-rolling rivals, and reading the ranking, log, rewards and rules. Saves prepared with InArena
 * go straight to OpenArena, while the first test sets its defence by hand. Results are checked
 * both on the widgets and in the stored save or the network counts, so a label that disagrees with
 * the data fails.
 */
using System.Text.RegularExpressions;
using Driftport.Journeys.Adventure;

namespace Driftport.Journeys.Arena;

public sealed class ArenaTests
{
    /// <summary>
    /// A player name that looks like a size tag with a placeholder inside. Labels have to give it
    /// back unchanged, neither formatted nor filled in.
    /// </summary>
    private const string Markup = "[size=90]{n1}[/]";

    [Fact]
    public void ADefenceIsSetARivalIsBeatenAndTheResultIsInScoreRankingAndLog()
    {
        var save = Saves.MidGame().With(player => player.system.Name = Markup);
        using var game = GameDriver.Start(save, AdventureTests.InAdventure);
        game.Tap(game.Screen<UI_Panel_Adv>().m_Btn_PvP);
        game.UntilScene("SceneBattle");
        game.Tap(game.BattleScreen.m_Btn_SaveTeam);
        ReturnToArena(game);

        // The heroes are kept as serialised text, so a change made in place during the fight still
        // shows in the comparison afterwards.
        var (page, heroes) = (game.ArenaPage, Wire.Serialize(game.Player.heroes));
        var placeBefore = page.MyIndex;
        var card = page.m_Panel_PlayerInfo;
        Assert.Equal(("1000", Markup), (card.m_T_PvPPoint.Text, card.m_T_PlayerName.Text));
        game.Tap(page.m_Btn_Log);
        Assert.Equal("no", page.m_Panel_Log.m_log.Page);
        game.Tap(page.m_Panel_Log.m_Btn_Close);

        game.ChallengeRival(3);
        var intro = game.BattleScreen.m_Panel_PvPStart;
        var rival = intro.m_Panel_PvPEnemy.m_T_PlayerName.Text;
        Assert.Equal(Markup, intro.m_Panel_PvPMe.m_T_PlayerName.Text);
        Assert.Equal(9, game.Stock(ItemIds.ArenaTicket));
        // At least one rival hero has the same id as one in the player's troop. Without that
        // overlap, the later checks that the player's heroes are unchanged would prove little.
        Assert.Contains(Battle.Instance.Enemies, enemy => Battle.Instance.TroopIds.Contains(enemy.Config.ID));
        Assert.True(game.Fight());

        // The score starts at 1000, so the gain is what lies above it: a stored 1020 would have to
        // read "1020" and "+20".
        var (end, score) = (game.BattleScreen.m_Panel_PvPEnd, game.Stored.pvps.PvP分数);
        Assert.Equal(($"{score}", $"+{score - 1000}"), (end.m_T_MyPvPPoint.Text, end.m_T_MyPvPadd.Text));
        Assert.Equal(("yes", Markup), (end.m_victory.Page, end.m_T_PlayerName.Text));
        Assert.Equal(heroes, Wire.Serialize(game.Player.heroes));
        Assert.All(Game.Instance.Heroes, hero => Assert.Equal((15, 1), (hero.Data.Lv, hero.Data.Star)));
        game.Tap(end.m_n10);
        ReturnToArena(game);

        // The scene was left and loaded again, so the page is fetched anew.
        page = game.ArenaPage;
        // Single also fails if two rows are marked as the player's own.
        var row = page.m_List_PlayerRank.Children.Cast<UI_Panel_PvPRankList>().Single(each => each.m_me.Page == "yes");
        Assert.True(page.MyIndex < placeBefore);
        Assert.Equal((Markup, $"{score}"), (row.m_T_PlayerName.Text, row.m_T_PvPPoint.Text));
        // MyIndex counts from 0 and the shown rank from 1; a smaller index is a better place.
        Assert.Equal($"{page.MyIndex + 1}", row.m_T_Rank.Text);
        game.Tap(page.m_Btn_Log);
        var logged = (UI_Panel_LogList)Assert.Single(page.m_Panel_Log.m_List_Log.Children);
        Assert.Equal((rival, "atk", "yes"), (logged.m_T_PlayerName.Text, logged.m_battle.Page, logged.m_win.Page));
    }

    [Fact]
    public void ARivalFightsWithThePowerShownWhateverThePlayersOwnHeroesHaveReached()
    {
        var save = Saves.Late().InArena().With(player => Array.ForEach(player.heroes, hero => hero.Target = 4));
        using var game = GameDriver.Start(save, AdventureTests.InAdventure);
        game.OpenArena();
        game.ChallengeRival(0);

        var battle = Battle.Instance;
        // The ship's power is added inside the sum, once for each enemy, so a team of five counts
        // it five times. The tolerance of 1 leaves room for rounding.
        var ship = battle.EnemyShip!.Bonus.Power(Game.Tables.Power_Config);
        Assert.Equal(battle.opponentPower, battle.Enemies.Sum(enemy => enemy.Sheet.Power + ship), tolerance: 1);
    }

    [Fact]
    public void AnEmptyLogFillsOvernightAndTheRewardTableLeavesItsRowsAlone()
    {
        using var game = GameDriver.Start(Saves.MidGame().InArena(), AdventureTests.InAdventure);
        var page = game.OpenArena();
        // Opening the log while it is empty matters: the same list must show the two new entries
        // the next day instead of its earlier state.
        game.Tap(page.m_Btn_Log);
        game.Tap(page.m_Panel_Log.m_Btn_Close);
        game.Skip(TimeSpan.FromDays(1));
        game.Tap(page.m_Btn_PvP);
        game.Tap(page.m_Panel_ChoicePvP.m_Btn_Close);
        game.Tap(page.m_Btn_Log);
        Assert.Equal(("yes", 2), (page.m_Panel_Log.m_log.Page, page.m_Panel_Log.m_List_Log.Count));
        game.Tap(page.m_Panel_Log.m_Btn_Close);

        game.Tap(page.m_Btn_Reward);
        game.Tap(page.m_n66.m_List_DayChoice.Children[1]);
        var labels = page.m_n66.m_Panel_Other.Children.Cast<UI_Btn_PvPRankReward>().Select(row => row.m_T_Rank.Text);
        Assert.Equal(["1", "2", "3", "4-10", "11-20", "21-50", "51-100", "100+"], labels);
        Assert.Equal(3, page.m_n66.m_List_MyReward.Count);
        // The label "100+" is made for display; a plus sign written back into the shared table
        // would be found here.
        Assert.DoesNotContain(Game.Tables.Draw_PVP, row => row.Group.EndsWith('+'));
    }

    [Fact]
    public void ReRollsStayAtTheLastPriceAndNothingIsSentThatCannotBePaid()
    {
        // With 60 diamonds and a price of 50, one re-roll can be paid and a second cannot. There
        // are no tickets either, so challenging a rival must fail as well.
        var save = Saves.MidGame().InArena().WithItem(ItemIds.Diamond, 60).WithItem(ItemIds.ArenaTicket, 0)
            .With(player => (player.system.PvPReCostIndex, player.system.PvPTicketsLastGainTime) = (9, Saves.Epoch));
        using var game = GameDriver.Start(save, AdventureTests.InAdventure);
        var choice = game.OpenArena().m_Panel_ChoicePvP;
        game.Tap(game.ArenaPage.m_Btn_PvP);
        Assert.Equal(("yes", "50"), (choice.m_Btn_Rush.m_standard.Page, choice.m_Btn_Rush.m_T_Cost.Text));

        game.Tap(choice.m_Btn_Rush);
        game.Tap(choice.m_Btn_Rush);
        game.Tap(choice.m_List_PlayerRank.ChildAt<UI_Panel_PvPRankChoice>(0).m_n36);
        Assert.Equal(("no", 10), (choice.m_Btn_Rush.m_standard.Page, game.Stock(ItemIds.Diamond)));
        // The second press sends nothing: one of the two 匹配 requests is the paid re-roll that left
        // 10 diamonds, and the other went out before it.
        Assert.Equal((2, 0), (game.Network.Count("匹配"), game.Network.Count("CostPvPTicket")));

        // A day later, closing and reopening the choice brings five tickets and a free re-roll,
        // with a single refresh request.
        game.Skip(TimeSpan.FromDays(1));
        game.Tap(choice.m_Btn_Close);
        game.Tap(game.ArenaPage.m_Btn_PvP);
        game.Wait(6);
        Assert.Equal(("5", "free"), (choice.m_Btn_AddResource.m_title.Text, choice.m_Btn_Rush.m_standard.Page));
        Assert.Equal(1, game.Network.Count("RefreshPvPTicket"));
    }

    [Theory]
    [InlineData(Locale.en_US)]
    [InlineData(Locale.zh_Hans)]
    [InlineData(Locale.zh_Hant)]
    public void TheRulesBoxQuotesTheTable(Locale language)
    {
        using var game = GameDriver.Start(Saves.MidGame(), AdventureTests.InAdventure with { Language = language });
        var text = game.Screen<UI_Panel_Adv>().m_Tips_PvPRule.m_List_Rule.ChildAt<UI_Lab_RulePvP>(0).m_n1.Text;
        var rules = Game.Tables.Battle_System;
        // The values stand in the order in which the text names them, which has to be the same in
        // all three languages. The ranking skips its first tier and gives the second number of
        // each remaining one.
        int[] expected =
        [
            1, rules.PVP每日挑战券补充数量, rules.PVP挑战券上限, .. rules.PVP胜利得分, .. rules.PVP失败扣分,
            .. rules.竞技排行[1..].Select(tier => tier[1]), .. rules.PVP每日结算时间, rules.PVP初始分数,
        ];

        // Bracketed tags go first, because their digits would be counted too: "[size=90]3[/]" must
        // yield 3 alone.
        var numbers = Regex.Matches(Regex.Replace(text, @"\[.*?\]", ""), @"\d+");
        Assert.Equal(expected, numbers.Select(number => int.Parse(number.Value)));
        // DayOfWeek counts Sunday as 0, so the remainder lets a table value of 7 stand for Sunday
        // as well.
        Assert.Equal(DayOfWeek.Sunday, (DayOfWeek)(rules.PVP赛季结算时间 % 7));
    }

    private static void ReturnToArena(GameDriver game)
    {
        game.UntilScene("SceneAdventure");
        // The scene is given time to settle before the page is read; it must open on the arena,
        // not on the plain road.
        game.Settle();
        Assert.Equal("PvP", game.Screen<UI_Panel_Adv>().m_function.Page);
    }
}
