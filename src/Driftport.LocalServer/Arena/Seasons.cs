namespace Driftport.LocalServer;

/// <summary>The arena's weekly seasons.</summary>
internal static class Seasons
{
    /// <summary>The share of its distance from the starting score that a score takes into the next season.</summary>
    public const double LeadKept = 0.5;

    private const int Week = 7;

    public static bool EndsOn(Battle_System rules, DateTime day) =>
        (int)day.DayOfWeek == rules.PVP赛季结算时间 % Week;

    /// <summary>From 0 on a season's first day to 1 on its last.</summary>
    public static double Progress(Battle_System rules, DateTime day) =>
        ((int)day.DayOfWeek - rules.PVP赛季开始时间 + Week) % Week / (Week - 1.0);
}
