/*
 * Checks how waiting time turns into idle rewards. RollAdvIdle adds the elapsed whole minutes to a
 * pile and GainAdvIdle pays it out, while GainTwoHoursAdvIdle pays a fixed amount beside it.
 * Amounts are compared in minutes, converted by MinutesIn.
 */
namespace Driftport.LocalServer.Tests;

public sealed class IdleTests : ServerTest
{
    [Fact]
    public void NothingIsEarnedBeforeTheFirstWin()
    {
        Wait(600);
        foreach (var method in new[] { "RollAdvIdle", "GainAdvIdle", "GainTwoHoursAdvIdle" })
            Refused(method);

        WinFirstBattle();
        // The ten minutes before the win must not be credited afterwards.
        Assert.Empty(Call("RollAdvIdle").advIdles);
    }

    [Fact]
    public void EachMinuteCountsOnceAndTimeAtTheCapIsLost()
    {
        WinFirstBattle();
        // Ninety seconds hold one whole minute, and the second roll must not count it again.
        Wait(90);
        Call("RollAdvIdle");
        Call("RollAdvIdle");
        Assert.Equal(1, MinutesIn("GainAdvIdle"));
        Refused("GainAdvIdle");

        // The half minute that was running at the claim is kept.
        Wait(30);
        Assert.Equal(1, MinutesIn("GainAdvIdle"));

        Wait(50_000);
        Call("RollAdvIdle");
        Wait(50_000);
        // The 100,000 seconds are 1,666 minutes and 40 seconds, far above the cap. Had the 40
        // seconds been kept, the next 59 would complete a minute, so the refusal below proves that
        // they are lost.
        Assert.Equal(30 * Sheet.HeroCount, MinutesIn("GainAdvIdle"));
        Wait(59);
        Refused("GainAdvIdle");
    }

    [Fact]
    public void TheQuickRewardSpendsTheDaysPlaysAndLeavesThePile()
    {
        WinFirstBattle();
        Wait(120);
        for (var plays = Sheet.Ad(AdIds.AdvIdle).PlayNum; plays > 0; plays--)
            Assert.Equal(120, MinutesIn("GainTwoHoursAdvIdle"));

        Refused("GainTwoHoursAdvIdle");
        // The 120 seconds waited at the start are still in the pile.
        Assert.Equal(2, MinutesIn("GainAdvIdle"));
    }

    private void WinFirstBattle() => Edit(context =>
    {
        context.Grant("card_1001", 1);
        context.Player.system.BattleId = 2;
    });

    /// <summary>
    /// Divides the experience paid by the rate for one minute, so the tests do not depend on the
    /// rate itself.
    /// </summary>
    private double MinutesIn(string claim) =>
        Call<RewardData>(claim).reward.Single(entry => entry.id == ItemIds.Experience).num / Sheet.IdleExp;
}
