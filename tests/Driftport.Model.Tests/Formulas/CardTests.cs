/*
 * Checks when a card is valid, when it can be claimed and how many days it has left, with
 * CardSheet built directly from a config and a store record.
 */
namespace Driftport.Model.Tests;

public class CardTests
{
    /// <summary>
    /// One minute before midnight, so a mix-up of elapsed hours and calendar days would show.
    /// </summary>
    private static readonly DateTime Now = new(2025, 3, 1, 23, 59, 0, DateTimeKind.Utc);

    /// <summary>
    /// A 时间卡 goes by its end date and ignores ownership, a 终身卡 goes by ownership and ignores the
    /// date, and a 福利卡 needs neither. A claim also needs LimitNum above 0, yet a valid 广告去除卡 still
    /// has none to give.
    /// </summary>
    [Theory]
    [InlineData(StoreItemType.时间卡, false, 1, 1, true, true)]
    [InlineData(StoreItemType.时间卡, false, 1, 0, true, false)]
    [InlineData(StoreItemType.时间卡, true, 0, 1, false, false)]
    [InlineData(StoreItemType.福利卡, false, 0, 1, true, true)]
    [InlineData(StoreItemType.福利卡, true, 0, 0, true, false)]
    [InlineData(StoreItemType.终身卡, false, 0, 1, false, false)]
    [InlineData(StoreItemType.终身卡, true, 0, 1, true, true)]
    [InlineData(StoreItemType.广告去除卡, true, 0, 1, true, false)]
    [InlineData(StoreItemType.免费, true, 9, 1, false, false)]
    public void ACardGivesTodayOnlyWhileItHoldsAndHasAClaimLeft(
        StoreItemType type, bool owned, int endsInDays, int claims, bool valid, bool claimable)
    {
        var card = new CardSheet(
            new CardConfig { ID = "card", Type = type },
            new T_CardStore { id = "card", Unlock = owned, LimitNum = claims, LimitTime = Now.Date.AddDays(endsInDays) });

        Assert.Equal((valid, claimable), (card.IsValid(Now), card.CanClaim(Now)));
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(30, 29)]
    public void ATimeCardCountsTheWholeDaysLeftAfterToday(int endsInDays, int daysLeft)
    {
        var card = new CardSheet(
            new CardConfig { Type = StoreItemType.时间卡 },
            new T_CardStore { LimitTime = Now.Date.AddDays(endsInDays).AddHours(1) });

        Assert.Equal(daysLeft, card.DaysLeft(Now));
    }
}
