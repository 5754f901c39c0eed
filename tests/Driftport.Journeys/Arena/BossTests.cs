/*
 * Checks the daily boss: damage rewards, the ranking mail, skill tips, the closed period and the
 * reward rail. The long test reads tiers, stock, place and prize before the event that changes
 * them, then compares them after the fight or the next day. Its steps therefore cannot be
 * reordered freely.
 */
using Driftport.Journeys.Adventure;

namespace Driftport.Journeys.Arena;

public sealed class BossTests
{
    [Fact]
    public void AFightPaysItsTiersAndTheRankingMailComesTheNextDay()
    {
        using var game = GameDriver.Start(Saves.MidGame(), AdventureTests.InAdventure);
        var page = game.OpenBoss();
        var (name, boss) = (page.m_T_bOSSnAME.Text, Game.Instance.TodayBossIndex);
        var tiers = Array.FindAll(Game.Tables.Draw_Boss, row => row.Class == Rewards.BossDamage);
        // The reward depends on the boss of the day, so its index selects the item here and again
        // in the mail.
        var item = tiers[0].ItemNum[boss].id;
        var stock = game.Stock(item);
        game.Tap(page.m_Btn_BossRank);
        // Before the first fight there is no place to show, and opening the ranking must not send
        // a request for one.
        Assert.Equal("--", page.m_Panel_RewardList.m_Panel_PlayerInfo.m_T_Rank.Text);
        Assert.Equal(0, game.Network.Count("BossRank"));
        game.Tap(page.m_Panel_RewardList.m_n12);

        game.Tap(page.m_Btn_BossBattle);
        game.UntilScene(Game.Instance.BossConfig.BattleScene);
        // The outcome is ignored, since the tiers are paid by damage.
        game.Fight();
        var reached = Array.FindAll(tiers, tier => tier.Num[0] <= game.Stored.bosses.BossDamage);
        // Without a reached tier the expected payment would be zero and the next check would pass
        // on nothing.
        Assert.NotEmpty(reached);
        Assert.Equal(stock + reached.Sum(tier => tier.ItemNum[boss].num), game.Stock(item));

        game.Tap(game.BattleScreen.m_n26.m_n8);
        game.UntilScene("SceneAdventure");
        page = game.OpenBoss();
        var rows = page.m_List_DamageReward.m_List_Reward.Children.Cast<UI_Lab_DamageReward>();
        Assert.Equal(reached.Length, rows.Count(row => row.m_get.Page == "yes"));
        game.Tap(page.m_Btn_BossRank);
        var card = page.m_Panel_RewardList.m_Panel_PlayerInfo;
        var (place, prize) = (card.m_T_Rank.Text, card.m_T_Num.Text);
        game.Tap(page.m_Panel_RewardList.m_n12);

        game.Skip(TimeSpan.FromDays(1));
        game.Wait(31);
        Assert.NotEqual(name, page.m_T_bOSSnAME.Text);
        Assert.StartsWith("0 /", page.m_t.Text);
        // The label must follow the stored damage while the page stays open.
        game.Edit(context => context.Player.bosses.BossDamage = 7);
        Assert.StartsWith("7 /", page.m_t.Text);
        // Exactly one mail may arrive. Its prize is looked up with the index saved before the day
        // changed, because the boss has changed by now.
        var mail = Assert.Single(game.Player.mails, each => each.configid == "boss_rank");
        Assert.Equal((place, prize), ($"{mail.boss排名}", $"×{Rewards.MailItems(Game.Tables, mail)[boss].num}"));
    }

    [Fact]
    public void ASkillTipTogglesAndNeitherModeCanBeEnteredDuringTheCount()
    {
        using var game = GameDriver.Start(Saves.MidGame().InArena(), AdventureTests.InAdventure);
        var page = game.OpenBoss();
        // The first tap opens the tip and the second closes it.
        foreach (var expected in new[] { "skilltips", "no" })
        {
            game.Tap(page.m_List_BossSkill.Children[0]);
            Assert.Equal(expected, page.m_reward.Page);
        }

        // Skip takes a duration, so the start time is subtracted from the end of the boss period.
        game.Skip(Game.Tables.Battle_System.BossEnd(Saves.Epoch) - Saves.Epoch);
        game.Tap(page.m_Btn_BossBattle);
        Assert.EndsWith("00:00:00", page.m_T_RushTime.Text);
        game.Tap(page.m_Btn_Back);
        var arena = game.OpenArena();
        game.Tap(arena.m_Btn_PvP);
        Assert.Equal(("yes", "no"), (arena.m_Panel_RankInfo.m_deadline.Page, arena.m_pvpfunction.Page));
    }

    /// <summary>
    /// A mark sits at 50 on its own rail, so 200 puts the second at 50 and the third at -50. From
    /// there to 300, each point of damage adds one to both: 280 gives 130 and 30, so values may
    /// leave the range 0 to 100. Reaching the last threshold sets all three to 100. Below the first
    /// mark the scale is halved: 50 gives 25.
    /// </summary>
    [Theory]
    [InlineData(50, 25, 0, 0)]
    [InlineData(200, 100, 50, -50)]
    [InlineData(280, 100, 130, 30)]
    [InlineData(300, 100, 100, 100)]
    public void TheRailReachesEachMarkAtItsThreshold(double damage, double first, double second, double third) =>
        Assert.Equal(
            [first, second, third],
            Enumerable.Range(0, 3).Select(tier => UI_List_DamageReward.RailValue([100, 200, 300], tier, damage)));
}
