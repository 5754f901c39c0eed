namespace Driftport.Model;

/// <summary>What is due in the seven-day event and on the reward track.</summary>
public readonly record struct EventSheet(PlayerSheet Owner)
{
    /// <summary>The entry of the buy log that opens the track's second row.</summary>
    public const string PaidTrackId = "battlepass_1";

    public T_Activity SevenDay => SharedData.Find(Owner.Player.activitys, activity => activity.id, "SevenDay");

    public T_Activity Track => SharedData.Find(Owner.Player.activitys, activity => activity.id, "BattlePass");

    public bool HasPaidTrack => Owner.HasBought(PaidTrackId);

    /// <summary>The levels of the track that the player's rank has reached.</summary>
    public IEnumerable<T_BattlePass> ReachedLevels => Owner.Player.battlePasses.Take(Owner.Player.system.Rank + 1);

    /// <summary>Both ends count as open, and an end that is not set never comes.</summary>
    public static bool IsOpen(T_Activity activity, DateTime now) =>
        activity.Unlock && now >= activity.startTime && (activity.endTime == default || now <= activity.endTime);

    /// <summary>One day for each date, and none beyond the one that follows the last claimed.</summary>
    public bool IsDayDue(int index, DateTime now)
    {
        var days = Owner.Player.sevenDays;
        var last = Array.FindLastIndex(days, day => day.geted);
        return index <= last + 1 && (last < 0 || now.Date > days[last].getTime.Date);
    }

    public bool CanClaimDay(int index, DateTime now) =>
        IsOpen(SevenDay, now) && !Owner.Player.sevenDays[index].geted && IsDayDue(index, now);

    /// <summary>The unclaimed rewards of the reached levels, with or without those of the paid row.</summary>
    public ItemNum[] UnclaimedTrackItems(bool withPaid) => Rewards.TidyItems(
        ReachedLevels.Zip(Owner.Tables.BattlePass_Config, (level, row) =>
            (level.got ? [] : row.ItemNum).Concat(level.vipgot || !withPaid ? [] : row.VIPItemNum))
            .SelectMany(items => items));
}
