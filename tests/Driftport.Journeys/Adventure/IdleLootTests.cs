/*
 * Checks the loot that piles up while the player is idle and the quick reward paid for watching a
 * video. The tests move time with Wait and Skip, then compare stock and panel text with the number
 * of requests the network saw. Counting requests shows whether a roll or a reward was asked for
 * too often or too early.
 */
namespace Driftport.Journeys.Adventure;

public sealed class IdleLootTests
{
    private const string Roll = "RollAdvIdle";
    private const string Quick = "GainTwoHoursAdvIdle";

    private static readonly Vector2 VideoCloseButton = new(664, 56);

    [Fact]
    public void EachMinuteIsRolledOnceUpToTheCapAndThenClaimed()
    {
        using var game = GameDriver.Start(Saves.MidGame(), AdventureTests.InAdventure);
        var (ui, idle) = (game.Screen<UI_Panel_Adv>(), Game.Instance.AdvIdle);
        var before = game.Stock(ItemIds.Experience);

        game.Wait(70);
        Assert.Equal(1, game.Network.Count(Roll));
        Assert.Equal("tips", ui.m_Btn_AdvItem.m_Tips.Page);

        // Nine hours away add one request, not one for each missed minute.
        game.Skip(TimeSpan.FromHours(9));
        game.Wait(70);
        Assert.Equal(2, game.Network.Count(Roll));

        game.Tap(ui.m_Btn_AdvItem);
        game.Tap(ui.m_Panel_AdvIdle.m_n44);
        // The stock is compared with the experience per minute times the capped minutes, so the
        // nine hours pay no more than the cap.
        Assert.Equal(before + idle.IdleExp * idle.LimitProgress, game.Stock(ItemIds.Experience));
        game.Wait(2);
        game.TapOutside();
        game.Until(() => ui.m_function.Page == "normal");
        Assert.False(ui.m_Panel_AdvIdle.m_n44.Enabled);

        game.Wait(60);
        // One minute after the claim the pile holds one minute's worth, so it started again from
        // nothing.
        Assert.Equal(idle.IdleExp, idle.AdvIdlesData[0].Num);
    }

    [Fact]
    public void ARefusedRollIsNotAskedForAgainAndThePileStillOpens()
    {
        using var game = GameDriver.Start(Saves.MidGame(), AdventureTests.InAdventure);
        var ui = game.Screen<UI_Panel_Adv>();
        game.Network.Refuse(Roll);

        // Four minutes would normally bring several rolls; after the refusal the count has to stay
        // at 1, even when the pile is opened.
        game.Wait(4 * 60);
        Assert.Equal(1, game.Network.Count(Roll));
        game.Tap(ui.m_Btn_AdvItem);
        game.Until(() => ui.m_function.Page == "idleReward");
        Assert.Equal(1, game.Network.Count(Roll));
        Assert.Contains(FormattableString.Invariant($"{Game.Instance.AdvIdle.Limit}"), ui.m_Panel_AdvIdle.m_TimeLimit.Text);
    }

    [Fact]
    public void TheQuickRewardNeedsTheWholeVideoAndSurvivesAnEarlyCloseAndARefusal()
    {
        // The flag is set before the scene loads, so the idle panel is used without a tap to open
        // it.
        var options = AdventureTests.InAdventure with { BeforeScene = () => Adv.OpenIdelUI = true };
        using var game = GameDriver.Start(Saves.MidGame(), options);
        var panel = game.Screen<UI_Panel_Adv>().m_Panel_AdvIdle;
        var before = game.Stock(ItemIds.Experience);

        game.Tap(panel.m_Btn_Adv);
        game.Wait(1);
        game.TapAt(VideoCloseButton);
        // Waits past the length that earns the reward further down, so a late payout for the
        // closed video would show up.
        game.Wait(6);
        Assert.Equal(0, game.Network.Count(Quick));

        game.Network.Refuse(Quick);
        game.Tap(panel.m_Btn_Adv);
        game.Wait(8);
        Assert.Equal(before, game.Stock(ItemIds.Experience));

        game.Tap(panel.m_Btn_Adv);
        game.Wait(6);
        // Two hours are 120 minutes of experience. "2/3" shows that the closed video and the
        // refused request used up none of the three turns.
        Assert.Equal(before + 120 * Game.Sheet.IdleExp, game.Stock(ItemIds.Experience));
        Assert.Equal("2/3", panel.m_Btn_Adv.m_T_Cost.Text);
    }
}
