/*
 * Claims the gifts of two reward panels by taps and compares the stock with what each claim should
 * pay. One test walks SevenDay.Config with a day skipped after each claim; the other claims the
 * first row of the track before and after the player's Rank goes up. After a claim CloseWindows
 * clears the reward windows, which would otherwise take the next tap meant for the panel.
 */
namespace Driftport.Journeys.Offers;

/// <summary>The seven days and the reward track, by taps.</summary>
public sealed class EventTests
{
    [Fact]
    public void AWeekOfDaysGivesEachGiftOnceAndThenEnds()
    {
        using var game = GameDriver.Start(Saves.OnStage(2));
        var ui = game.Screen<UI_Panel_Main>();
        var panel = ui.m_Panel_7Day;
        game.Tap(ui.m_Btn_7Day);
        Assert.False(panel.m_T_Time.Visible);

        // Only the first item of each day is checked. The skip at the end of a round brings the
        // next day's gift, and after the last day it runs the time out while the panel is open.
        foreach (var gift in SevenDay.Config.Select(day => day.ItemNum[0]))
        {
            var before = game.Stock(gift.id);
            game.Tap(panel.m_Btn_Get);
            CloseWindows(game, panel.m_Btn_Close);
            Assert.Equal(before + gift.num, game.Stock(gift.id));
            Assert.False(panel.m_Btn_Get.Enabled);
            game.Skip(TimeSpan.FromDays(1));
        }

        Assert.Equal("Ends in 00:00:00:00", panel.m_T_Time.Text);
        game.Tap(panel.m_Btn_Close);
        Assert.False(ui.m_Btn_7Day.Visible);
    }

    [Fact]
    public void TheTrackGivesItsFreeRowAndAfterTheMilestoneTheGoldenOne()
    {
        // Both stocks start at 0, so they equal what the track has paid: 300 diamonds from the
        // free row, then 200 more and 14 tickets from the golden one.
        using var game = GameDriver.Start(
            Saves.OnStage(3).WithItem(ItemIds.Diamond, 0).WithItem(ItemIds.DrawTicket, 0));
        var ui = game.Screen<UI_Panel_Main>();
        var panel = ui.m_Panel_BattlePass;
        // Looks the row up anew at each use, so no row is kept across a claim or a reopening of
        // the panel.
        var first = () => panel.m_List_PassReward.ChildAt<UI_Panel_BattePassList>(0);
        game.Tap(ui.m_List_SocialFunction.Children[2]);

        game.Tap(panel.m_Btn_Buy);
        Assert.Equal("Unlocks after stage 3", panel.m_Panel_BuyReward.m_Btn_Buy.m_title.Text);
        game.Tap(panel.m_Panel_BuyReward.m_Btn_Close);
        game.Tap(first().m_n3.m_n17.Children[0]);
        Assert.True(Game.Instance.Popup.IsOnScreen);

        game.Tap(first().m_n2);
        CloseWindows(game, panel.m_Btn_Close);
        Assert.Equal((300, 0), (game.Stock(ItemIds.Diamond), game.Stock(ItemIds.DrawTicket)));
        game.Tap(panel.m_Btn_Close);

        game.Edit(context => context.Player.system.Rank++);
        game.Tap(ui.m_List_SocialFunction.Children[2]);
        Assert.False(panel.m_Btn_Buy.Visible);
        game.Tap(first().m_n3);
        Assert.Equal((500, 14), (game.Stock(ItemIds.Diamond), game.Stock(ItemIds.DrawTicket)));
    }

    /// <summary>Taps through the rewards and any new hero, until the panel beneath is within reach.</summary>
    private static void CloseWindows(GameDriver game, Widget beneath)
    {
        // The wait gives the rewards time to appear; without it the loop could find no window yet
        // and stop at once. After five taps at most, the assertion fails if something still covers
        // the panel.
        game.Wait(1.5f);
        for (var taps = 0; taps < 5 && Stage.HasModalWindow; taps++)
        {
            game.TapAt(new Vector2(360, 1240));
            game.Wait(1);
        }

        Assert.True(game.CanTap(beneath));
    }
}
