namespace Driftport.Client.UI;

/// <summary>What a video offer says once its plays are used for the day: when they come back.</summary>
public static class PlaysRenewal
{
    /// <param name="template">A text whose {0} is the time left, as a countdown writes it.</param>
    public static Task Tell(string template)
    {
        // All plays are renewed together, when the period of the idle loot's video ends; one that has just ended
        // is being renewed.
        var left = AdsRefresh.AdvPlayNumTimeDifference;
        var back = Countdown.Format(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        return Game.Instance.TipsShow(string.Format(template, back));
    }
}
