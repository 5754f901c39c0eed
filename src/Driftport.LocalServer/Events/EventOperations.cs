namespace Driftport.LocalServer;

/// <summary>The claims of the seven-day event and of the reward track.</summary>
public static class EventOperations
{
    [Operation]
    public static RewardData GetSevenDayItem(PlayerContext context)
    {
        var (events, days) = (context.Sheet.Events, context.Player.sevenDays);
        var index = Array.FindIndex(days, day => !day.geted);
        context.Require(index >= 0 && events.CanClaimDay(index, context.Now), "There is nothing to claim.");
        (days[index].geted, days[index].getTime) = (true, context.Now);
        context.Grant(context.Tables.SevenDay_Config[index].ItemNum);

        // With nothing left to give the event ends with the day, and its button leaves the screen.
        if (index == days.Length - 1 && events.SevenDay.endTime == default)
            events.SevenDay.endTime = context.Tomorrow;
        return context.Reward();
    }

    [Operation]
    public static RewardData GainBattlePassItem(PlayerContext context)
    {
        var events = context.Sheet.Events;
        var items = events.UnclaimedTrackItems(events.HasPaidTrack);
        context.Require(EventSheet.IsOpen(events.Track, context.Now) && items.Length > 0, "There is nothing to claim.");
        foreach (var level in events.ReachedLevels)
            (level.got, level.vipgot) = (true, level.vipgot || events.HasPaidTrack);
        context.Grant(items);
        return context.Reward();
    }
}
