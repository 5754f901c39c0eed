/*
 * Checks which days of the seven-day event can be claimed at a given moment, and when the event is
 * open. Open resets the sample player's days and sets the window, a test may then mark claims, and
 * Claimable lists the indexes that CanClaimDay accepts. At turns the short date texts into times
 * of one fixed year.
 */
using System.Globalization;

namespace Driftport.Model.Tests;

public class SevenDayTests
{
    /// <summary>
    /// The calendar date counts, not 24 hours: a claim at 23:59 allows the next one a minute later.
    /// With 0 and 2 claimed, both the skipped 1 and the following 3 are due. With none claimed only
    /// 0 is, however long the event has run.
    /// </summary>
    [Theory]
    [InlineData("", "03-09 12:00", "0")]
    [InlineData("0@03-01 23:59", "03-01 23:59", "")]
    [InlineData("0@03-01 23:59", "03-02 00:00", "1")]
    [InlineData("0@03-01 10:00, 1@03-02 10:00", "03-02 23:59", "")]
    [InlineData("0@03-01 10:00, 1@03-02 10:00", "03-03 00:00", "2")]
    [InlineData("0@03-01 10:00, 2@03-02 10:00", "03-03 00:00", "1 3")]
    public void EachDateGivesOneDayAndNoneBeyondTheOneAfterTheLastClaimed(string claims, string now, string due)
    {
        var player = Open(Sample.Player(), "02-01 00:00", end: null);
        foreach (var claim in claims.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            // The day is read as a single digit, and the time starts after the separator at
            // position 1.
            var day = player.Player.sevenDays[int.Parse(claim[..1], CultureInfo.InvariantCulture)];
            (day.geted, day.getTime) = (true, At(claim[2..]));
        }

        Assert.Equal(due, string.Join(' ', Claimable(player, At(now))));
    }

    /// <summary>
    /// The end itself is still open and the minute after it is closed. The last case lies inside
    /// the window, so only the switched-off Unlock can close it.
    /// </summary>
    [Theory]
    [InlineData(true, "03-01 00:00", true)]
    [InlineData(true, "02-28 23:59", false)]
    [InlineData(true, "03-08 00:00", true)]
    [InlineData(true, "03-08 00:01", false)]
    [InlineData(false, "03-04 00:00", false)]
    public void BothEndsOfTheEventAreOpenAndADisabledOneGivesNothing(bool enabled, string now, bool open)
    {
        var player = Open(Sample.Player(), "03-01 00:00", end: "03-08 00:00");
        player.Events.SevenDay.Unlock = enabled;

        Assert.Equal(open, EventSheet.IsOpen(player.Events.SevenDay, At(now)));
        Assert.Equal(open ? "0" : "", string.Join(' ', Claimable(player, At(now))));
    }

    [Fact]
    public void AnEventWithoutAnEndNeverCloses()
    {
        var player = Open(Sample.Player(), "03-01 00:00", end: null);
        Assert.True(EventSheet.IsOpen(player.Events.SevenDay, DateTime.MaxValue));
    }

    /// <summary>
    /// A null end becomes the default DateTime, which the event treats as having no end. Claims
    /// have to be marked after this call, because it clears every day.
    /// </summary>
    private static PlayerSheet Open(PlayerSheet player, string start, string? end)
    {
        var window = player.Events.SevenDay;
        (window.Unlock, window.startTime, window.endTime) = (true, At(start), end is null ? default : At(end));
        foreach (var day in player.Player.sevenDays)
            (day.geted, day.getTime) = (false, default);
        return player;
    }

    private static IEnumerable<int> Claimable(PlayerSheet player, DateTime now) =>
        Enumerable.Range(0, player.Player.sevenDays.Length).Where(day => player.Events.CanClaimDay(day, now));

    private static DateTime At(string monthDayTime) => DateTime.ParseExact(
        $"2025-{monthDayTime}", "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
}
