namespace Driftport.Model;

/// <summary>The hours of each day in which the boss and the arena can be fought. Times are [hour, minute].</summary>
public static class DailyWindows
{
    public static bool BossIsOpen(this Battle_System times, DateTime now) =>
        IsOpen(times.boss排行开始时间[0], 0, times.boss排行结算时间, now);

    public static bool ArenaIsOpen(this Battle_System times, DateTime now) =>
        IsOpen(times.PVP每日开始时间[0], times.PVP每日开始时间[1], times.PVP每日结算时间, now);

    /// <summary>When the boss ranking is settled on a day.</summary>
    public static DateTime BossEnd(this Battle_System times, DateTime day) => On(day, times.boss排行结算时间);

    /// <summary>When the arena is settled on a day.</summary>
    public static DateTime ArenaEnd(this Battle_System times, DateTime day) => On(day, times.PVP每日结算时间);

    // The start minute counts only in the closing hour.
    private static bool IsOpen(int startHour, int startMinute, int[] end, DateTime now) => now.Hour == end[0]
        ? startMinute <= now.Minute && now.Minute < end[1]
        : startHour <= now.Hour && now.Hour < end[0];

    private static DateTime On(DateTime day, int[] time) => day.Date.AddHours(time[0]).AddMinutes(time[1]);
}
