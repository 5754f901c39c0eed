/*
 * Checks the daily opening hours of boss and arena, both set to start at 10:30.
 */
namespace Driftport.Model.Tests;

public class DailyWindowTests
{
    /// <summary>
    /// The end minute is already closed for both. The boss opens at 10:00 despite the 30. The arena
    /// does too, but in its closing hour it also wants minute 30 or later, so 22:14 is shut before
    /// an end of 22:15.
    /// </summary>
    [Theory]
    [InlineData(22, 15, 9, 59, false, false)]
    [InlineData(22, 15, 10, 0, true, true)]
    [InlineData(22, 15, 22, 14, true, false)]
    [InlineData(22, 15, 22, 15, false, false)]
    [InlineData(10, 50, 10, 29, true, false)]
    [InlineData(10, 50, 10, 30, true, true)]
    [InlineData(10, 50, 10, 50, false, false)]
    public void OnlyTheArenasClosingHourKnowsTheStartMinute(
        int endHour, int endMinute, int hour, int minute, bool boss, bool arena)
    {
        int[] start = [10, 30], end = [endHour, endMinute];
        var times = new Battle_System
        {
            boss排行开始时间 = start,
            boss排行结算时间 = end,
            PVP每日开始时间 = start,
            PVP每日结算时间 = end,
        };
        var now = new DateTime(2030, 3, 4, hour, minute, 0);

        Assert.Equal((boss, arena), (times.BossIsOpen(now), times.ArenaIsOpen(now)));
    }
}
