namespace Driftport.Model;

/// <summary>Whether one of the store's cards is in force, and whether it has something to give today.</summary>
public sealed record CardSheet(CardConfig Config, T_CardStore Data)
{
    /// <summary>The whole days that a time card has left after today; below 0 it has run out.</summary>
    public int DaysLeft(DateTime now) => (Data.LimitTime.Date - now.Date).Days - 1;

    public bool IsValid(DateTime now) => Config.Type switch
    {
        StoreItemType.福利卡 => true,
        StoreItemType.时间卡 => DaysLeft(now) >= 0,
        StoreItemType.终身卡 or StoreItemType.广告去除卡 => Data.Unlock,
        _ => false,
    };

    public bool CanClaim(DateTime now) => Config.Type != StoreItemType.广告去除卡 && IsValid(now) && Data.LimitNum > 0;
}
