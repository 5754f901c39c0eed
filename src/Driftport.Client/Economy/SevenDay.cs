namespace Driftport.Client.Economy;

/// <summary>The seven-day event as it is now. Days are counted from 0.</summary>
public static class SevenDay
{
    public static SevenDay_Config[] Config => Game.Tables.SevenDay_Config;

    public static T_SevenDay[] Data => Game.Player.sevenDays;

    public static T_Activity SevenDayLimitData => Game.Sheet.Events.SevenDay;

    /// <summary>The time since the event's end, so negative while it runs.</summary>
    public static TimeSpan TimeDifference => MiniGameServer.Utc - SevenDayLimitData.endTime;

    public static bool Unlock => EventSheet.IsOpen(SevenDayLimitData, MiniGameServer.Utc);

    public static bool AlreadyGet(int index) => Data[index].geted;

    /// <summary>Whether a day is due by the daily rule alone.</summary>
    public static bool CompleteCanGet(int index) => Game.Sheet.Events.IsDayDue(index, MiniGameServer.Utc);

    public static bool ItemCanGet(int index) => Game.Sheet.Events.CanClaimDay(index, MiniGameServer.Utc);
}
